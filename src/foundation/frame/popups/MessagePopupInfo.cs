namespace Zorvane.Foundation.Frame;

/// <summary>What the message popup says: each of its three texts is given as it is, or by its translation key.</summary>
public sealed class MessagePopupInfo
{
    public string? title, titleKey;
    public string? description, descriptionKey;
    public string? buttonText, buttonTextKey;
}
