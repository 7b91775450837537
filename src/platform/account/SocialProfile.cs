namespace Zorvane.Platform;

/// <summary>What the social network tells about the player.</summary>
public sealed record SocialProfile(string UserId, string FirstName, string LastName, string Email)
{
    public DateTime? Birthday { get; init; }
    public string? Hometown { get; init; }
}
