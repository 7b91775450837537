namespace Zorvane.Engine;

/// <summary>The window, in pixels, with the origin at its lower left corner.</summary>
public static class Display
{
    static readonly PerGame<State> state = new(() => new());

    public static event Action? Changed { add => state.Value.Changed += value; remove => state.Value.Changed -= value; }

    public static int Width => state.Value.Width;
    public static int Height => state.Value.Height;

    /// <summary>The part of the window that nothing covers: all of it, unless the host says otherwise.</summary>
    public static Area SafeArea => state.Value.SafeArea;

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public static bool KeepAwake { get => state.Value.KeepAwake; set => state.Value.KeepAwake = value; }

    /// <summary>The way that was asked for, else the window's own. A desktop leaves its window as the user shaped it.</summary>
    public static ScreenOrientation Orientation
    {
        get => state.Value.Orientation ?? (Width > Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait);
        set => state.Value.Orientation = value;
    }

    public static void Resize(int width, int height, Area? safeArea = null)
    {
        var display = state.Value;
        display.Width = Math.Max(1, width);
        display.Height = Math.Max(1, height);
        display.SafeArea = safeArea ?? new(0, 0, display.Width, display.Height);
        Runtime.Guard(display.Changed);
    }

    sealed class State
    {
        public int Width, Height;
        public Area SafeArea;
        public bool KeepAwake;
        public ScreenOrientation? Orientation;
        public Action? Changed;
    }
}
