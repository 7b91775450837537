using System.Collections;

namespace Zorvane.Sandbox.Sheets;

/// <summary>An outside service's card over the game. It is marked as a test, and takes all input until it closes.</summary>
public sealed partial class Sheet : Component, IKeyHandler
{
    public const int Order = 210;
    const float EntranceSeconds = 0.2f, EntranceRise = 50;

    Sheet(string marking) => this.marking = marking;

    /// <summary>What the back key does; nothing when it is not set.</summary>
    public Action? OnBack { get; set; }

    public bool IsOpen => !Object.IsDestroyed;

    /// <summary>Opens an empty sheet under an object of this name. The Add methods fill it from the top down.</summary>
    public static Sheet Open(string name, string marking)
    {
        var root = Canvas.Create(name, Order).Object;
        root.SurvivesSceneLoads = true;
        return root.Add(new Sheet(marking));
    }

    public void Close() => Object.DestroyNow();

    /// <summary>Adds a button that closes the sheet and then gives the answer.</summary>
    public SheetButton AddButton(string name, string text, Color color, Action answer)
    {
        // The buttons stand a little apart from what they answer.
        if (card.GetInChildren<SheetButton>() is null)
            AddRow("Gap", 0);
        var button = card.AddChild(name).Sized(ContentWidth, 140).Add(new SheetButton(text, color));
        button.Clicked += () => CloseWith(answer);
        return button;
    }

    /// <summary>Adds the way out, which the back key takes too.</summary>
    public SheetButton AddCancelButton(string name, string text, Action answer)
    {
        OnBack = () => CloseWith(answer);
        return AddButton(name, text, SheetColors.Blue, answer);
    }

    void IKeyHandler.OnKey(Key key)
    {
        if (key == Key.Back)
            OnBack?.Invoke();
    }

    protected override void OnEnable()
    {
        Input.Capture(this);
        StartRoutine(Enter());
    }

    protected override void OnDisable() => Input.Release(this);

    void CloseWith(Action answer)
    {
        Close();
        answer();
    }

    IEnumerator Enter()
    {
        for (float t = 0; t < 1; t += Time.UnscaledDelta / EntranceSeconds)
        {
            Pose(Curves.OutCubic(t));
            yield return null;
        }
        Pose(1);
    }

    void Pose(float arrived)
    {
        fade.Alpha = 0.3f + 0.7f * arrived;
        card.Rect.Y = (arrived - 1) * EntranceRise;
    }
}
