namespace Zorvane.Platform;

/// <summary>Builds the link that opens a ready-written message in the user's mail program.</summary>
public static class MailLink
{
    public static string To(string address, string subject, string body) =>
        $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
}
