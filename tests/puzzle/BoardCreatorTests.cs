/*
 * Checks the generator that lays words out on a letter board, both called directly and as a
 * background search. Create takes the words, a starting size and a seed, and must give the same
 * board each time, so the long table works as a record of known results. CreateBoardAsync does the
 * work beside the game loop and hands the board to a callback while the game is stepped. The last
 * two tests cover its replacement and its abort, and check that no scene object is left behind.
 */
using Zorvane.Puzzle.Generation;

namespace Zorvane.Tests.Puzzle;

public sealed class BoardCreatorTests
{
    /// <summary>
    /// A slash parts the rows and a dash is an empty cell. Words may run backwards or upwards, and
    /// some can be read only once others are gone. In the first case DANCE runs up the first
    /// column. Taking it out lets the T slide to row 0, which then reads TEJ, or JET backwards. Any
    /// change to the order in which the generator draws random numbers or tries placements is
    /// likely to alter these boards, and with them the levels that known seeds produce.
    /// </summary>
    [Theory]
    [InlineData("JET,DANCE", 7, 5, 2027242, "EEJ/C--/N--/A--/D--/T--")]
    [InlineData("TOGGLE,AWAITED", 9, 7, 799, "DLGGOT/E-----/T-----/I-----/A-----/W-----/A-----/E-----")]
    [InlineData("HERD,COPED,OFFHAND,BAFFLE,ARROWS", 6, 2, 781, "EOCA/LFOR/FFPR/FHEO/AADW/BNES/DD-H/-R--")]
    [InlineData("WILDLY", 5, 5, 2027120, "WILDLY")]
    [InlineData("STRESS,METROS,ARREST,SECT", 8, 6, 1140, "ARRTST/MSECTS/E--E--/T--S--/R--E--/O--R--/S-----/S-----")]
    [InlineData("DEBATES,PASSIVE,UNCLE,SHELVE,URGES", 9, 7, 2027156,
        "PESABED/UNSEGRU/A-HLE--/S-E----/S-L----/I-V----/V-E----/E-T----/S-C----")]
    [InlineData("UNTIDY,REVERSES,BARKING,TEXTBOOK,INCURS,RUIN,SCRIPTS,EXIT", 10, 8, 2027045,
        "BARSKINE/RNURISKX/E-IU-TOI/V-NC-POT/E-RN-IBG/R-TI-RT-/S----CX-/E----SE-/S----DT-/U-----Y-")]
    [InlineData("ENGINE,WARMED", 8, 6, 759, "WNGINE/A-----/R-----/M-----/E-----/D-----/E-----")]
    [InlineData("REVIEWED,EVILS,ESSENCE,UNFAIR,HEARTILY", 10, 8, 409,
        "YLITRAEH/EUSENCED/RNEIEWE-/-FV-----/-AI-----/-IL-----/-RS-----/-SV-----/-E------")]
    [InlineData("POT,STRAW,LIBERAL,ADAPTS,REGRETS,VERDICT", 9, 7, 1063,
        "AITERAL/STCRGER/D-I-PWT/A-D--A-/P-R--R-/T-E--T-/S-V--S-/L-B--O-/--E----")]
    [InlineData("THEFT", 7, 5, 1168, "THEFT")]
    [InlineData("TICK,PREFIX,SCRIPTS,PLOTTED,ABSENT,PARKS,STOLEN", 9, 7, 471,
        "STPASSS/KXLBKT-/-IOSRO-/-FTEAL-/-ETNPE-/-RETRN-/-PDI-C-/-CPT---/--I----")]
    [InlineData("COLONY,JOINTS,BALLS", 8, 6, 145, "SLLABC/JNOLO-/O-----/I-----/N-----/T-----/S-----/Y-----")]
    [InlineData("INTAKE,LESBIAN,CROP,FIGHTER,PLAINLY", 3, 3, 523,
        "NPOYRFCI/AKALTIN-/I--N-G--/B--I-H--/S--A-T--/E--L-E--/L--P-R--/E-------")]
    [InlineData("STARVING,OUTCOME,TRIPOS,TAIL,CUPBOARD", 5, 4, 2027097,
        "SOPLRTTD/ONIIRA-R/U--A---A/T--T---O/C--I---B/O--V---P/M------U/E------C/G------S")]
    [InlineData("GHASTLY,SITUATED,ARMED,HATES,APPALLED,RIOT,DRAGGED,BARRING,EMPLOY", 10, 8, 2027348,
        "ATSMDDHG/SOEDRY-N/IITEAO-I/TRALGL-R/URHLGP-R/AL-AEM-A/T--PDE-B/E--PEA-G/D--AS---/Y--T----")]
    [InlineData("VIRUSES,STACK,HANDICAP,WEALTH", 10, 8, 2027346,
        "HANDICAH/VKRUSEST/-C-----L/-A-----A/-T-----E/-S-----W/-I-----P")]
    [InlineData("BRIGHTLY,MOTIONS,DELAYED,GLUE,BLASTS,NATIVES,CATERING", 10, 8, 636,
        "GNIRETAC/SDEYALES/BLASTSRE/NLTGGI-V/O--L---I/I--U---T/T--E---A/O--H---N/M------D/Y------B")]
    [InlineData("DESERVES,AERIAL,BEAM,GRIPS,STRUGGLE", 6, 6, 77,
        "STRUGGLE/SAMAEBED/-EGRES--/-RR-----/-II-----/-AP-----/-LS-----/-EV-----")]
    [InlineData("SKETCHES,FOODS,TRADE,COUPLING", 10, 8, 2027152,
        "SCFTCHES/EOART---/-UO-----/-PO-----/-LD-----/-IS-----/-NE-----/-G------/-K------/-D------")]
    [InlineData("ȘARPE,ČÁP,ŻÓŁW,KOŃ,ŘEKA,ȚARĂ,ÉTÉ,MAÇÃ,GĘŚ,BÄR", 10, 5, 546,
        "ÉTÉÃŃ/EŻÓÇO/ȚEKAK/GĘŚMW/APBÄR/RÁRŁȘ/ĂČ-A-/ŘP-A-")]
    [InlineData("PIZZAS,WRECKING,THRUSTS,WORM,HORRIFIC", 6, 3, 2027171,
        "SCTWMP/-IHRR-/-FREO-/-IUCW-/-RSKI-/-RTI--/-OSN--/-HZG--/-A-Z--")]
    [InlineData("CULTURES,MIMIC,HOSTS,TOMATOES,DIGGING,COUPLES", 10, 8, 2027038,
        "STSTSDES/EOLCUI--/LM-I-G--/PA-M-G--/UT-I-I--/OO-M-N--/CE-T-G--/HS---R--/CO------/-U------")]
    [InlineData("DEFY,PIE,CURING", 8, 6, 775, "CURING/YPFED-/-I----/-E----")]
    [InlineData("PUNCH,MODULES,WRECKER,CUPS,STIRS", 9, 7, 2027024,
        "RESTIRS/-MKCERW/-OCUUP-/-D-P---/-U-S---/-L-C---/-E-N---/-S-----/-H-----")]
    [InlineData("GĘŚ", 5, 3, 82, "GĘŚ")]
    [InlineData("SHARPLY,ENCODED,CURVE,STACK,ERASED,IMPLICIT,EMBEDS,CORPSE,SLICE,REAR", 10, 8, 2027151,
        "EVKRECIY/SDEECSM-/-ECSIDP-/-NAPLEL-/-CTRSBI-/-OSOUMC-/-DRAERI-/-E-CAET-/-D-SRRL-/-H-A-PE-")]
    [InlineData("CONTOUR,GENEROUS,OFFHAND,BEDROOM,ATTACKS,ALBUMS", 10, 8, 2027306,
        "OATAACKS/GMFLAND-/EOOBNOC-/NO-U----/ER-M----/RD-S----/OE-T----/UB-H----/SF-T----/RU------")]
    [InlineData("RISKS,BUSES,CABINET,OFFENDS,STEERED", 6, 6, 2027339, "OFFENDS/TENIBAC/DEREETS/-BUSESR/--SKSI-")]
    [InlineData("GENETIC,NEGLECT,FRAUD,INITIATE,PROCLAIM", 6, 4, 2027200,
        "TFEETPC/CRT--R-/EAA--O-/LUI--C-/GDT--L-/EEI--A-/N-N--I-/G-I--M-/--N--I-")]
    [InlineData("ȚARĂ,BÄR,ČÁP", 2, 6, 1186, "BÄRPÁČ/--ȚARĂ")]
    [InlineData("INDUCES", 9, 7, 549, "INDUCES")]
    [InlineData("ALARMED", 4, 5, 961, "ALARMED")]
    [InlineData("CHEER,VALVES,EXITING,FARCE,DRIES,DIVING", 9, 7, 655,
        "EXIEING/RSECC--/DRDES--/-EIR---/-VVA---/-LIF---/-ANT---/-VGH---/-EI----")]
    [InlineData("MISSILES,DELIGHT,GEAR,DIVORCE,BAKING,OBSESS,GARBLED,FAIRER,MOTIVE,SKELETON", 10, 8, 100,
        "NDLDGEAR/ODELBRAG/TNIKOBMM/EE-IBRO-/LL-VSET-/EI-OERI-/KG-RSIV-/SH-CSAE-/ST-EAFI-/GE-ISS--")]
    [InlineData("SPIRAL,SINGERS", 9, 7, 2027225, "SARIPS/R-----/E-----/G-----/N-----/I-----/S-----/L-----")]
    [InlineData("KOŃ,ČÁP,ERDŐ,ŻÓŁW,ȘARPE", 4, 6, 284, "ȘARPEK/ERDŐČ-/WŁÓŻÁ-/--ŃOP-")]
    [InlineData("RIPS,ROMANCE,EXCITES,COAL,HOOKS", 9, 7, 2027271,
        "CETIHXE/O-EIOS-/A-C-O--/L-N-K--/S-A-S--/--M-C--/--O-P--/--R----/--R----")]
    [InlineData("HATS,IDEALS,NOVICES,TRIALS,TENDING,HASTEN,SCHEDULE,PENDED", 10, 8, 564,
        "GNIHDNET/SCHEDULE/SESAIVDN/--LSSIEH/--AT-DD-/--IE-EN-/--RN-AE-/--T--LP-/--C--SO-/-----TA-")]
    [InlineData("ÉTÉ,TŰZ", 5, 3, 756, "TTÉ/Ű--/Z--/É--")]
    public void ARequestAlwaysGivesItsKnownBoard(string words, int rows, int cols, int seed, string expected) =>
        Assert.Equal(expected, BoardCreator.Create(words.Split(','), rows, cols, seed)?.ToString());

    /// <summary>
    /// The size asked for is only a start. PLANET does not fit 2 by 2, so the board widens to six
    /// columns, and the rows left empty are cut away to leave one. The three longer words end on 8
    /// by 8, more than the 7 by 7 they asked for. No words at all give a board of 0 by 0, not null.
    /// </summary>
    [Theory]
    [InlineData("", 3, 3, 1, 0, 0)]
    [InlineData("PLANET", 2, 2, 0, 1, 6)]
    [InlineData("BREATH,MISSION,NEEDLES", 7, 7, 65, 8, 8)]
    public void TheBoardGrowsAndShrinksToItsWords(string words, int rows, int cols, int seed, int finalRows, int finalCols)
    {
        var board = BoardCreator.Create(words.Split(',', StringSplitOptions.RemoveEmptyEntries), rows, cols, seed)!;
        Assert.Equal((finalRows, finalCols), (board.rows, board.cols));
    }

    /// <summary>
    /// Growth from 1 by 1 has a limit, and a word of 1001 letters lies beyond it. Create then
    /// returns null, so callers must be ready for a missing board.
    /// </summary>
    [Fact]
    public void AWordTooLongForEveryAttemptGivesNoBoard() => Assert.Null(BoardCreator.Create([new string('A', 1001)], 1, 1, 1));

    [Fact]
    public void ANewRequestReplacesTheOneUnderWay()
    {
        using var game = new HeadlessGame();
        List<string?> boards = [];
        BoardCreator.CreateBoardAsync(["DOG"], 5, 3, 1, board => boards.Add(board?.ToString()));
        // This request repeats one from the table above, so its board is known. It starts before
        // any step has run, while the search for DOG is still pending.
        BoardCreator.CreateBoardAsync(["THEFT"], 7, 5, 1168, board => boards.Add(board?.ToString()));
        Assert.True(BoardCreator.IsWorking);

        game.Step(3);
        // One entry means that the replaced request never reached its callback, not even with
        // null.
        Assert.Equal(["THEFT"], boards);
        Assert.False(BoardCreator.IsWorking);
        Assert.Equal(0, SceneObject.Count);
    }

    [Fact]
    public void AnAbortedSearchStopsAndNeverCallsBack()
    {
        using var game = new HeadlessGame();

        // Forty words cannot fit, and proving it would take for ever.
        BoardCreator.CreateBoardAsync(Enumerable.Repeat("ABC", 40), 10, 10, 1, _ => Assert.Fail("It called back."));
        // Steps normally wait for background work, which here would hang the test. With waiting
        // off, the game runs on while the search is still busy, so the abort hits it midway.
        game.WaitsForWorkers = false;
        game.Step(5);
        BoardCreator.Abort();

        // With waiting on again, these steps return only if the worker has really ended. A search
        // that ignored the abort would hang here, and one that still reported would fail in the
        // callback.
        game.WaitsForWorkers = true;
        game.Step(2);
        Assert.Equal(0, SceneObject.Count);
    }
}
