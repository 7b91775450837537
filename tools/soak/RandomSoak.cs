/*
 * Lets a Monkey loose in many games and reports how far they got. Run deals the start levels out
 * in turn, launches a new installation, brings it to its level and hands it to Monkey.Romp.
 * Monkeys and the ids of screens and popups gather in concurrent collections, which are evaluated
 * once the games are over.
 */
using System.Collections.Concurrent;
using Zorvane.App.Configuration;
using Zorvane.Foundation.Frame;
using Zorvane.Puzzle;

namespace Zorvane.Tools.Soak;

/// <summary>Random inputs and mishaps, from several points of a player's life.</summary>
static class RandomSoak
{
    /// <summary>New installations, and levels just before a hint, a theme, the login offer or the end.</summary>
    static readonly int[] firstLevels = [1, 9, 29, 998, 1, 3, 15, 149];

    /// <summary>
    /// Repeats are weights: "en" comes up three times in seven.
    /// </summary>
    static readonly string[] languages = ["en", "en", "en", "de", "hu", "pt-br", "pl"];

    public static string Run(SoakRun run)
    {
        // There are eight start levels, so 8 games use each entry once and 40 use each five times.
        var (games, inputsEach) = run.Pick((40, 2500), (8, 1000));
        ConcurrentBag<Monkey> monkeys = [];
        ConcurrentDictionary<string, bool> places = [];
        run.Games(Enumerable.Range(0, games).Select(game => firstLevels[game % firstLevels.Length]), (level, chance) =>
        {
            using var play = Play.NewInstall(options: new()
            {
                Language = chance.OneOf(languages),
                AsksForConsent = level == 1,
                BeforeStart = sandbox =>
                {
                    // Goes with AsksForConsent above: only games from level 1 meet the consent
                    // form.
                    if (level == 1)
                        sandbox.RemoteConfig.Publish(RemoteConfig.CMP_CONSENT, """{"enabled": true}""");
                    if (chance.OneIn(4))
                        sandbox.Upset(chance);
                },
                Host = new() { Seed = chance.Next() },
            });
            // The ids can be read only from a launched game. All games write to the same keys, so
            // the dictionary serves as a set.
            foreach (string id in PlacesOfTheGame())
                places[id] = true;
            if (level > 1)
                play.AtHome(level);
            var monkey = new Monkey(play, chance);
            // Added before it plays, so that its figures count even if a fault ends the game.
            monkeys.Add(monkey);
            play.Watched(() => monkey.Romp(inputsEach));
        });

        var reached = monkeys.SelectMany(monkey => monkey.Reached).ToHashSet();
        var missed = places.Keys.Except(reached).Order().ToList();
        // A short run makes too few inputs to be held to this, so it only prints the figure.
        if (run.IsFull && missed.Count > 0)
            run.Fail($"The inputs never reached {string.Join(' ', missed)}.");
        // Counted from places, not from reached, which may hold ids outside the list, such as the
        // advert popup. With 2 of 20 missed it says 18 of 20.
        return $"{monkeys.Sum(monkey => monkey.Inputs)} inputs, {monkeys.Sum(monkey => monkey.Restarts)} restarts, "
            + $"{monkeys.Sum(monkey => monkey.Escapes)} ways back to a board, "
            + $"{monkeys.Sum(monkey => monkey.Drawn)} frames drawn; "
            + $"{places.Count - missed.Count} of {places.Count} screens and popups reached: {string.Join(' ', reached.Order())}";
    }

    // No button opens the advert popup: the game screen's own button plays the advert at once.
    static IEnumerable<string> PlacesOfTheGame() =>
    [
        .. ScreenManager.Instance.screens.Select(screen => screen.id),
        .. PopupManager.Instance.popupTemplates.Select(popup => popup.id).Where(id => id != Macros.POPUPS.GAME_AD),
    ];
}
