/*
 * Describes a user by value: two instances whose members match, photo included, are equal.
 */
namespace Zorvane.Platform;

/// <summary>A signed-in user.</summary>
public sealed record AuthUser(string UserId, string ProviderId, string DisplayName, string Email)
{
    public string PhoneNumber { get; init; } = "";
    public Uri? PhotoUrl { get; init; }
}
