using Zorvane.Platform;
using Zorvane.Sandbox.Account;
using Zorvane.Sandbox.Backend;
using Zorvane.Sandbox.Cloud;
using Zorvane.Sandbox.Engagement;

namespace Zorvane.Sandbox;

public sealed partial class SandboxServices
{
    /// <summary>
    /// Kept directly in the data folder, so clearing the sandbox folder leaves the credentials in
    /// place.
    /// </summary>
    public EncryptedCredentialStore Credentials { get; } =
        Provide<ICredentialStore, EncryptedCredentialStore>(new(Path.Combine(Folders.Data, "credentials")));

    public SandboxBackend Backend { get; } = Provide<ILocalBackend, SandboxBackend>(new(network, events));

    public SandboxSocialLogin SocialLogin { get; } =
        Provide<ISocialLogin, SandboxSocialLogin>(new(network, events, Path.Combine(Folder, "social-login.json")));

    public SandboxAuthentication Authentication { get; } =
        Provide<IAuthentication, SandboxAuthentication>(new(network, Path.Combine(Folder, "signed-in.json")));

    public SandboxDocuments Documents { get; } = Provide<IDocumentStore, SandboxDocuments>(new(network, DocumentsFolder));

    public SandboxCloudApp CloudApp { get; } = Provide<ICloudApp, SandboxCloudApp>(new(events));

    public SandboxMessaging Messaging { get; } =
        Provide<IPushMessaging, SandboxMessaging>(new(network, events, Path.Combine(Folder, "inbox")));

    public SandboxAttribution Attribution { get; } = Provide<IAttribution, SandboxAttribution>(new(events));

    public SandboxNotifications Notifications { get; } =
        Provide<ILocalNotifications, SandboxNotifications>(new(Path.Combine(Folder, "notifications.json")));

    public SandboxInstalledApps InstalledApps { get; } =
        Provide<IInstalledApps, SandboxInstalledApps>(new(Services.Settings<SandboxSettings>().InstalledApps));

    public SandboxShareSheet ShareSheet { get; } = Provide<IShareSheet, SandboxShareSheet>(new());

    /// <summary>
    /// Null or empty selects the sandbox's own folder. With "" the documents go to
    /// "sandbox/documents" below the data folder; any other text is used as the folder itself.
    /// </summary>
    static string DocumentsFolder => Services.Settings<SandboxSettings>().DocumentsFolder is { Length: > 0 } shared
        ? shared
        : Path.Combine(Folder, "documents");
}
