using Zorvane.App;

namespace Zorvane.Tools.Gallery;

/// <summary>The sights of the game, each reached by playing.</summary>
static partial class Gallery
{
    public static List<GalleryScene> Scenes()
    {
        List<GalleryScene> scenes = [];
        AddMainRoad(scenes);
        AddTutorial(scenes);
        AddMenus(scenes);
        AddPopups(scenes);
        AddDevTools(scenes);
        return scenes;
    }

    /// <summary>Writes the scene's picture into the folder, and returns what is wrong with it.</summary>
    public static List<string> Picture(GalleryScene scene, PlayOptions machine, string folder)
    {
        using var play = Play.Launch(options: scene.Machine(machine));
        try
        {
            if (!scene.StartsOnSplash)
                play.WaitForFirstScreen();
            scene.Reach(play);
            // A scene that jumps to a later level skips the moments at which the banner would have come.
            if (Controller.LeftBootstrapper)
                Controller.TryToShowBanner();
            play.Settle();
            play.SavePicture(Path.Combine(folder, scene.Id + ".png"));
        }
        catch (GameFaultException fault)
        {
            return [fault.Message];
        }
        var shown = SceneObject.FindAll<Label>().Where(label => HeadlessGame.IsShown(label.Object));
        return [.. shown.Select(FaultOf).OfType<string>()];
    }

    static string? FaultOf(Label label) =>
        label.Overflows ? $"\"{label.Text}\" does not fit into {label.Object}."
        : label.Text is ['[', .., ']'] ? $"{label.Text} has no translation."
        : null;
}
