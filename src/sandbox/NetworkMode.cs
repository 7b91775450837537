using System.Text.Json.Serialization;

namespace Zorvane.Sandbox;

/// <summary>How the pretended network behaves.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<NetworkMode>))]
public enum NetworkMode
{
    Online,

    /// <summary>There is no connection, and requests fail.</summary>
    Offline,

    /// <summary>There seems to be a connection, but requests hang until the mode changes.</summary>
    Stalled,
}
