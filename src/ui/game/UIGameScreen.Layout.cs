/*
 * Builds the game screen's object tree and hands the pieces to a GameController. The board group
 * holds the header, the selected word and the letter grid; the hint bar is its sibling, with extra
 * words and dictionary on the left and three hints on the right. Build calls AddAdButton and
 * AddHintBar for the buttons, which also store them in the screen's members. The controller comes
 * last because it takes references to parts that must already exist.
 */
using Zorvane.App.Economy;
using Zorvane.App.Play;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Kit;
using Zorvane.Puzzle.Views;
using Zorvane.UI.LevelEnd;
using Zorvane.UI.Shared;
using Zorvane.UI.TopBar;

namespace Zorvane.UI.Game;

public sealed partial class UIGameScreen
{
    // From the top of the screen.
    const float WordsEnd = 496, BoardStart = 608;
    /// <summary>
    /// HintY is the height of the buttons' centre line: a row's lower edge lies at 140 - 152 / 2 =
    /// 64. HintPitch runs from one hint to the next, which leaves a gap of 196 - 152 = 44.
    /// </summary>
    const float HintBarHeight = 244, HintSize = 152, HintPitch = 196, HintY = 140;

    protected override void Build()
    {
        // Board, header and hint bar each have a FadingGroup of their own. The header sits inside
        // the board, so it can fade alone or along with it, while the hint bar fades separately.
        var board = this.AddGroup("Board").With(new FadingGroup());
        wordsContainer = board.AddGroup("Header").With(new FadingGroup());
        // The strip starts at 496 + 10 = 506 and is 96 high, so it ends at 602, just above the
        // grid's start at 608. Changing one of these numbers means checking the others.
        var selection = board.AddGroup("SelectedWord").AlongTop(96, WordsEnd + 10).Add(new SelectedWordHandler
        {
            shakeForce = 14,
            shakeAmount = 4,
            shakeAnimDuration = 0.05f,
            fadeAnimDuration = 0.2f,
        });
        // The bottom inset equals the hint bar's height, so the grid ends where the bar begins.
        var grid = board.AddGroup("Grid").Fill(40, BoardStart, 40, HintBarHeight).Add(new GridHandler());
        hintContainer = this.AddGroup("HintBar").AlongBottom(HintBarHeight).With(new FadingGroup());

        var number = wordsContainer.AddLabel("LevelNumber", TextLook.Button with { Size = 56 })
            .Sized(370, 72).At(Anchor.Top, y: -72);
        var hintLook = TextLook.Subtitle with { Size = 40, Wraps = true, Alignment = Anchor.Top };
        var hint = wordsContainer.AddLabel("LevelHint", hintLook).Sized(380, 76).At(Anchor.Top, y: -146);
        // Subtracting the height from WordsEnd makes the list's lower edge fall exactly on
        // WordsEnd.
        var words = wordsContainer.AddGroup("WordList").AlongTop(WordsEnd - UISharedButtons.Height, UISharedButtons.Height, 50)
            .Add(new WordListHandler { spaceBetweenWords = 40, spaceBetweenRows = 12 });
        AddAdButton();
        var extraWords = AddHintBar();
        // Tiles shrink to the marker's scale as they fly into the star.
        var marker = extraWords.Object.AddChild("Marker").Sized(HintSize).At(Anchor.Center).Rect;
        // Half scale makes the marker's 152 appear as 76, and that is the size the tiles end at.
        marker.Scale = new(0.5f);

        Object.Add(new GameController
        {
            boardContainer = board.Rect,
            wordListHandler = words,
            selectedWordHandler = selection,
            gridHandler = grid,
            levelCompleteHandler = this.AddGroup("LevelEnd").Add(new UILevelCompletedHandler()),
            levelNumberText = number,
            levelHintText = hint,
            extraWordsMarker = marker,
            extraWordsButton = extraWords,
        });
    }

    void AddAdButton()
    {
        // The caption is created without text; UpdateAdValueText writes the coin amount into it
        // before the button is shown.
        var button = wordsContainer.AddButton("AdButton", Palette.Orange, radius: 34).Sized(216, 92)
            .At(Anchor.TopRight, -158, -WordsEnd - 62).WithIcon("video", 48).WithText(look: TextLook.Tag with { Size = 40 })
            .With(new PopIn());
        // The shake is attached to the face and PopIn to the button itself, so the two effects act
        // on different objects.
        button.Face.With(new ShakeElement { shakeAmmont = 4, shakeForce = 5, duration = 0.07f, secondsBetweenShakes = 4 });
        button.AddPicture(PrizePictures.Coin, 52).At(Anchor.TopRight, -8, -4);
        (AdButton, rewardedAdText) = (button, button.Caption);
    }

    ExtraWordsButton AddHintBar()
    {
        var finds = hintContainer.AddRow("Finds", 28).AlongBottom(HintSize, HintY - HintSize / 2, 46);
        finds.Alignment = Anchor.Left;
        var extraWords = finds.Object.AddChild("ExtraWordsButton").Sized(HintSize).Add(new ExtraWordsButton());
        // GetOrAdd reuses a Button that is already on the object and adds one otherwise. The
        // screen's member keeps that Button, while the method returns the ExtraWordsButton
        // component that the controller needs.
        ExtraWordsButton = extraWords.With(new ButtonSound()).Object.GetOrAdd<Button>();
        dictionaryButton = finds.AddRoundButton("DictionaryButton", "book").With(new PopIn());

        // The row's spacing is the gap between buttons, so the button size is taken off the pitch.
        var hints = hintContainer.AddRow("Hints", HintPitch - HintSize).AlongBottom(HintSize, HintY - HintSize / 2, 56);
        hints.Alignment = Anchor.Right;
        HintShuffleButton = AddHint("HintShuffleButton", "shuffle", Palette.Blue, WALLET_TYPE.SHUFFLE);
        HintLetterButton = AddHint("HintLetterButton", "bulb", Palette.Violet, WALLET_TYPE.LETTER);
        HintTileButton = AddHint("HintTileButton", "search", Palette.Teal, WALLET_TYPE.TILE);
        return extraWords;

        // The wallet type given here tells each UIHintButton which kind of hint it stands for, so
        // it must match the button's name and icon.
        Button AddHint(string name, string icon, Color color, WALLET_TYPE type) =>
            hints.AddRoundButton(name, icon, HintSize, color).With(new UIHintButton { hintType = type });
    }
}
