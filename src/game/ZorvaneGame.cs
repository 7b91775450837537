using Zorvane.DevTools.DebugPopup;
using Zorvane.Foundation;
using Zorvane.Monetization;
using Zorvane.Online;
using Zorvane.Online.Backend;
using Zorvane.Puzzle;
using Zorvane.Sandbox;
using Zorvane.Sandbox.Backend;

namespace Zorvane.Game;

/// <summary>The whole game as a host needs it, whether that host has a window or not.</summary>
public static class ZorvaneGame
{
    /// <summary>The scenes in build order.</summary>
    public static IReadOnlyList<Scene> Scenes { get; } = [SplashScene.Scene, MainScene.Scene];

    /// <summary>The settings file that comes with the program.</summary>
    public static string SettingsPath => Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>A type from each project whose code first runs in the middle of play.</summary>
    static Type[] CodeOfPlay =>
    [
        typeof(UI.Interface), typeof(App.Controller), typeof(Macros), typeof(SaveManager), typeof(Runtime),
        typeof(Platform.MailLink), typeof(MonetizationSetup), typeof(OnlineSetup), typeof(SandboxServices), typeof(ZorvaneGame),
    ];

    /// <summary>Installs the services; runs inside a new game, before its first scene.</summary>
    public static void Install() => SandboxServices.Install();

    /// <summary>Reads every section, so that a mistake in the file stops the start and not a level an hour later.</summary>
    /// <exception cref="StartFailedException">A section holds a value of the wrong kind, or an unsafe address.</exception>
    public static void CheckSettings(SettingsFile settings)
    {
        settings.Read<AdjustSettings>();
        settings.Read<AdvertSettings>();
        if (!settings.Read<BackendSettings>().IsAddressUsable)
        {
            throw new StartFailedException(
                "Backend.BaseAddress in the settings must be an https address, or plain http on loopback.");
        }
        settings.Read<ConnectivitySettings>();
        settings.Read<DebugSettings>();
        settings.Read<DevelopmentSettings>();
        settings.Read<LegalSettings>();
        settings.Read<LinksSettings>();
        settings.Read<SandboxSettings>();
    }

    /// <summary>Loads the font, the code, the art and the sounds on other threads while the host opens its window.</summary>
    public static void WarmUp()
    {
        // A file that cannot be read is reported when the game comes to use it.
        Workers.Run(() => Font.Named("Nunito-Black").Measure("Zorvane", 1));
        Workers.Run(() =>
        {
            Array.ForEach(CodeOfPlay, type => Precompiler.Compile(type.Assembly));
            EncryptedCredentialStore.WarmUp();
        });
        Workers.Run(() =>
        {
            string art = Path.Combine(Folders.Content, "art");
            foreach (string file in Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories))
                Sprite.Named(Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/')).Preload();
            SoundTable.Create().ForEach(sound => sound.audioClip?.Preload());
        });
    }
}
