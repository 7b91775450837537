namespace Zorvane.Engine;

/// <summary>This frame's input, for code that asks instead of listening.</summary>
public static class Input
{
    /// <summary>In window pixels from the lower left corner.</summary>
    public static Vector2 PointerPosition => Router.Pointer.Position;

    public static bool PointerIsDown => Router.Pointer.IsDown;
    public static bool PointerWentDown => Router.PointerWentDown;
    public static bool PointerWentUp => Router.PointerWentUp;

    /// <summary>The fingers on a touch screen in the order they came down, those lifted in this frame included.</summary>
    public static IReadOnlyList<Touch> Touches => Router.Touches.All;

    /// <summary>True while something that takes text holds the keyboard.</summary>
    public static bool WantsText => Router.KeyHolders is [.., { TakesText: true }];

    static InputRouter Router => Runtime.Current.InputRouter;

    /// <summary>Whether the key went down in this frame while nothing held the keyboard.</summary>
    public static bool WasPressed(Key key) => Router.PressedKeys.Contains(key);

    /// <summary>Sends every key to the handler alone, until it is released or another captures them.</summary>
    public static void Capture(IKeyHandler handler)
    {
        Release(handler);
        Router.KeyHolders.Add(handler);
    }

    public static void Release(IKeyHandler handler) => Router.KeyHolders.Remove(handler);

    /// <summary>The foremost object that stops the pointer at a window point.</summary>
    public static SceneObject? HitTest(Vector2 point) => new HitSearch(point).Run();
}
