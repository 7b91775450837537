using Zorvane.Foundation.Frame;

namespace Zorvane.UI;

/// <summary>The screens and popups of the main scene, by the ids they are opened with.</summary>
public sealed class Catalog
{
    internal List<(string Id, Func<Screen> Create)> Screens { get; } = [];
    internal List<PopupTemplate> Popups { get; } = [];

    public void AddScreen<T>(string id) where T : Screen, new() => Screens.Add((id, () => new T()));

    /// <summary>The popup is built when it is first opened.</summary>
    public void AddPopup<T>(string id) where T : Popup, new() =>
        Popups.Add(new(id, () => new SceneObject(typeof(T).Name).Fill().Add(new T())));
}
