/*
 * Keeps one button per function id in a scrolling list, with a dictionary that leads from the id
 * back to its row. The hub forwards bindings here once the tab is initialized.
 */
namespace Zorvane.DevTools.Overlay;

/// <summary>A button for each test function that has been bound.</summary>
public sealed class FunctionTab : DiagnosticTab
{
    readonly Func<FunctionItemRenderer> functionItemRendererTemplate =
        () => ToolWidgets.NewTestButton().Object.Add<FunctionItemRenderer>();

    SceneObject _FunctionRoot = null!;
    Dictionary<string, FunctionItemRenderer> _FunctionDictionary = [];

    /// <summary>
    /// Forgets the rows without destroying them, so it belongs before the first binding.
    /// </summary>
    public override void Initialize() => _FunctionDictionary = [];

    public void BindFunction(string id, string label, Action? action)
    {
        // The first binding of an id wins; to change its label or action, unbind it first.
        if (_FunctionDictionary.ContainsKey(id))
            return;
        var row = _FunctionDictionary[id] = functionItemRendererTemplate.InstantiateUnder(_FunctionRoot);
        row.Object.Name = "Function_" + id;
        row.Initialize(label, action);
    }

    public void UnBindFunction(string id)
    {
        // An unknown id is ignored.
        if (_FunctionDictionary.Remove(id, out var row))
            row.Object.Destroy();
    }

    protected override void Build() =>
        _FunctionRoot = this.AddPane("Well", OverlayLook.Well, OverlayLook.Radius).Fill().AddList("List", 20, new(32)).Content;
}
