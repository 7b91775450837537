/*
 * Plays games on garbled input from outside and counts what was garbled. Run makes one veteran
 * installation, then starts a quarter of the games on an empty folder and the others on a copy of
 * it. Corrupt garbles remote values and back-end answers as a game is set up; a garbled backup and
 * push messages follow, then a tour, a restart, a check of the level and random inputs. The two
 * Hostile overloads do the garbling, drawing on the game's own chance. The counters are shared
 * between games, hence Interlocked.
 */
using Zorvane.App.Configuration;
using Zorvane.Sandbox;
using Zorvane.Sandbox.Backend;
using static Zorvane.Tools.Soak.Checks;

namespace Zorvane.Tools.Soak;

/// <summary>Servers that have gone mad: remote values, push messages, back-end answers and cloud backups.</summary>
static class HostileSoak
{
    const int MessagesEach = 4, InputsEach = 150;
    const string Prizes = """{"COINS": "50", "SHUFFLE": 2, "LETTER": "1", "TILE": 3, "SCREEN": "store", "other": "x"}""";
    const string Dictionary = """
        {"is_available": true, "availability_conditions": {"session": 0, "levels": 4},
         "languages_enabled": ["en"], "languages_disabled": ["de"]}
        """;

    public static string Run(SoakRun run)
    {
        using var veteran = new TempFolder();
        run.Attempt("The installation", () => Veteran.Install(veteran, "en"));
        int games = 0, values = 0, messages = 0, answers = 0;
        // Of 12 games, numbers 0, 4 and 8 are new and the other nine are veterans.
        run.Games(Enumerable.Range(0, run.Pick(200, 12)).Select(game => game % 4 == 0 ? "new" : "veteran"), (player, chance) =>
        {
            using var folder = player == "new" ? new TempFolder() : veteran.Copy();
            using var play = Play.Launch(folder.Path, new() { BeforeStart = Corrupt, Host = new() { Seed = chance.Next() } });
            play.Watched(() =>
            {
                play.Clock.Advance(TimeSpan.FromDays(1));
                play.PlantBackup(Hostile(Outside.Backup(level: 60), chance));
                for (int i = 0; i < MessagesEach; i++, Interlocked.Increment(ref messages))
                {
                    play.Push(Hostile(Prizes, chance));
                    play.Step();
                }
                play.WaitForFirstScreen();
                int level = play.Levels.CurrentLevelNumber;
                play.Tour();
                // The next start meets what this one has stored, and new values on top.
                play.Restart();
                // The level must be strictly higher than before the tour, so a restart that falls
                // back to the same level fails too.
                Require(play.Levels.CurrentLevelNumber > level, $"Level {level} was solved and is to be played again.");
                new Monkey(play, chance).Romp(InputsEach);
            });
            Interlocked.Increment(ref games);

            void Corrupt(SandboxServices sandbox)
            {
                // Upset sets Backend.Intercept as well, but the assignment further down replaces
                // it, so only its other faults last.
                if (chance.OneIn(4))
                    sandbox.Upset(chance);
                foreach (var entry in RemoteConfig.RemoteConfigVarString.Append(new(RemoteConfig.DICTIONARIES, Dictionary)))
                {
                    // A sound value is published as it stands and adds 0 to the count, so the
                    // figure covers garbled values alone.
                    bool isSound = chance.OneIn(3);
                    sandbox.RemoteConfig.Publish(entry.key, isSound ? entry.defaultValue! : Hostile(entry.defaultValue!, chance));
                    Interlocked.Add(ref values, isSound ? 0 : 1);
                }
                // Most answers are sound, or the game would never get the credentials to ask for anything.
                sandbox.Backend.Intercept = call =>
                {
                    // OneIn(1) always hits, so paths under "/game" are garbled on each call, and
                    // others about once in four.
                    if (!chance.OneIn(call.Path.StartsWith("/game") ? 1 : 4))
                        return null;
                    Interlocked.Increment(ref answers);
                    return Hostile(sandbox.Backend.Answer(call), chance);
                };
            }
        });
        return $"{games} games played on through {values} remote values, {messages} push messages and {answers} back-end answers";
    }

    /// <summary>
    /// Of twelve draws one gives junk, one cuts the text short and ten mangle it. The cut leaves 0
    /// to Length - 1 characters, so a text of ten keeps nine at most. Mangling parses the text
    /// first, so it has to be valid JSON.
    /// </summary>
    static string Hostile(string json, Random chance) => chance.Next(12) switch
    {
        0 => Mangler.Junk(chance),
        1 => json[..chance.Next(json.Length)],
        _ => Mangler.Mangle(json, chance),
    };

    /// <summary>
    /// An empty body becomes "{}" before it is garbled, because the JSON parser throws on empty
    /// text.
    /// </summary>
    static BackendReply Hostile(BackendReply sound, Random chance) => chance.Next(12) switch
    {
        0 => BackendReply.Silence,
        1 => new(chance.OneOf(204, 302, 400, 401, 403, 500, 999), chance.OneOf(sound.Body, "<html>", Mangler.Junk(chance))),
        _ => new(200, Hostile(sound.Body == "" ? "{}" : sound.Body, chance)),
    };
}
