namespace Zorvane.Online.Backend;

/// <summary>The methods that the back end speaks.</summary>
public enum HttpMethod
{
    GET,
    POST,
}
