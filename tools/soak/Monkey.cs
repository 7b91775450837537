using Zorvane.App;

namespace Zorvane.Tools.Soak;

/// <summary>A player without sense or patience, on a machine where everything goes wrong now and then.</summary>
sealed partial class Monkey(Play play, Random chance)
{
    const int InputsPerEscape = 250, InputsPerDrawing = 20, InputsRemembered = 14;

    readonly Queue<string> lastInputs = [];

    public HashSet<string> Reached { get; } = [];
    public int Inputs { get; private set; }
    public int Restarts { get; private set; }
    public int Escapes { get; private set; }
    public int Drawn { get; private set; }

    /// <summary>False on the splash, where the main scene's managers must not be asked.</summary>
    static bool IsInGame => Controller.LeftBootstrapper;

    (double Weight, Action Act)[] Repertoire => field ??=
    [
        (40, TapAControl), (4, Drum), (4, TapAnywhere), (14, SwipeAWord), (3, SwipeAnExtraWord), (3, DragOverTheBoard),
        (3, DragAnywhere), (2, MoveThePointer), (2, TurnTheWheel), (5, PressBack), (1, UseTheKeyboard), (5, Linger),
        (1, Resize), (1, ChangeFocus), (1, Leave), (0.7, MoveTheClock), (1.5, UpsetAService), (0.4, SendAPrize),
        (0.2, PlayElsewhere), (0.3, SpendEverything), (0.15, Quit), (0.15, Crash),
    ];

    /// <summary>Makes so many inputs, checks the game after each, and now and then proves that it can be played.</summary>
    public void Romp(int inputs)
    {
        try
        {
            for (int left = inputs - 1; left >= 0; left--)
            {
                MakeAnInput();
                if (left % InputsPerEscape == 0)
                    Escape();
            }
        }
        catch (GameFaultException fault)
        {
            throw new GameFaultException($"{fault.Message}\n  After input {Inputs}: {string.Join(", ", lastInputs)}");
        }
    }

    void MakeAnInput()
    {
        var act = chance.Weighted(Repertoire, choice => choice.Weight).Act;
        Inputs++;
        Note(act.Method.Name);
        act();
        // Half of the inputs come before the last has had its effect.
        play.Step(chance.OneOf(0, 0, 1, 4, 8, 14), frameTime: 0.05);
        if (play.Runtime.QuitRequested)
            Quit();
        if (chance.OneIn(InputsPerDrawing))
        {
            play.CheckPicture();
            Drawn++;
        }
        if (!IsInGame)
            return;
        play.CheckState();
        Reached.UnionWith(((string[])[play.Screen, play.Popup]).Where(id => id != ""));
    }

    void Escape()
    {
        Note(nameof(Escape));
        play.Runtime.SetFocus(true);
        play.Send(InputEvent.PointerCancelled);
        if (!IsInGame)
            play.WaitForFirstScreen();
        play.FindAWord();
        play.CheckLog();
        Escapes++;
    }

    void Note(string input)
    {
        lastInputs.Enqueue(input);
        if (lastInputs.Count > InputsRemembered)
            lastInputs.Dequeue();
    }
}
