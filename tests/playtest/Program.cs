/*
 * Turns the command line into one run of the playtest tool and hands that run's result back as the
 * exit code of the process. The first word picks the verb, and the words after it are parsed here
 * or by the verb's own option parser. Words that fit no form, or that a parser or range check
 * refuses, end in the usage text before any run starts. Two forms are also called by other code:
 * Bench starts this program again as "bench NAME" for each probe, and RunningGame.Opening starts
 * it as "open SCENE", so changing either form breaks those callers.
 */
using Sproutlight.Playtest;

// The arms are tried from the top, so "--game2" has to stand before the plain "levels" arm, which
// would otherwise take it as one of its own words. A failed guard doesn't stop the search but lets
// it fall on to the last arm: "kills 0" and "campaign --seed -1" both parse as numbers, miss their
// range and print the usage.
return args switch
{
    ["shots", var folder] => Shots.Run(folder, filter: ""),
    ["shots", var folder, var filter] => Shots.Run(folder, filter),
    ["levels", "--game2", .. var words] when LevelOptions.Parse(words) is { } options => Game2Trials.Run(options),
    ["levels", .. var words] when LevelOptions.Parse(words) is { } options => LevelTrials.Run(options),
    ["bench"] => Bench.Run(),
    ["bench", var probe] => Bench.RunProbe(probe),
    ["campaign"] => CampaignRun.Run(seed: 1),
    ["campaign", "--seed", var text] when int.TryParse(text, out var seed) && seed >= 0 => CampaignRun.Run(seed),
    ["monkey", .. var options] when Troop.Parse(options) is { } troop => troop.Run(),
    ["open", var scene] => Opener.Run(scene, stageId: null, english: false),
    ["open", var scene, "en"] => Opener.Run(scene, stageId: null, english: true),
    ["open", var scene, var text] when int.TryParse(text, out var stage) && stage > 0
        => Opener.Run(scene, stage, english: false),
    ["open", var scene, var text, "en"] when int.TryParse(text, out var stage) && stage > 0
        => Opener.Run(scene, stage, english: true),
    ["kills"] => Kills.Run(200),
    ["kills", var text] when int.TryParse(text, out var count) && count > 0 => Kills.Run(count),
    ["kills", var text, var kind] when int.TryParse(text, out var count) && count > 0 => Kills.Run(count, kind),
    _ => Usage(),
};

// Returns a number only so that it can stand as an arm of the switch above.
static int Usage()
{
    // The text repeats by hand what the switch accepts, such as the 200 kills of a bare "kills",
    // so the two have to change together. It goes to standard error, apart from the standard
    // output from which Bench reads a probe's figures.
    Console.Error.WriteLine("""
        usage: ./playtest VERB
          shots DIR [FILTER]   a picture of every screen in both languages, from the tours whose names contain FILTER
          levels [OPTIONS]     the bot plays every stage; prints win rates, moves left and stars
            --plays N            plays of each stage (20)
            --seed N             the seed of the first play (1)
            --stage ID[,ID]      only these stages, such as 103012 or the event stage 1012001
            --overtime N         plays on for up to N moves past the limit, to tell how many a stage needs
            --csv FILE           also writes every play to FILE
          levels --game2 [--plays N] [--seed N]
                               the same for the stage files of the earlier board, in "Game2", and as many random
                               boards; after every turn no goal counter may stand above what went
          bench                frame times, allocation, launch time and memory in the real window, each beside its budget
          bench draws          the largest draws of a frame of the garden, the longest list and the board at rest, with
                               the pixels that each fills for nothing
          bench NAME           one of the bench's measurements alone (stage, floor, hub, board, game2, round or fill),
                               under the game program's own runtime settings; round-driver walks the scenes with the
                               driver's calls timed too, to tell what a long frame drew
          campaign [--seed N]  plays from the first start to the last stage, only by clicking, and counts what it did
          monkey [--seed N] [--minutes M]
                               random input, clock jumps and restarts for M simulated minutes (a day if not given)
          kills [COUNT [KIND]] kills the real program as it saves a payment (a shop purchase, an extra dungeon entry, a
                               ready item, a booster, snack-store gold, a creature or a seed chest) or a reward and
                               its mark (a chapter's, a bloom, attendance, full love, a quest claim, a stage's first
                               clear), 200 times if not given, spoils a saved file now and then, and checks that what
                               it starts on holds what was paid and what it bought, or neither; with a KIND, such as
                               ReadyItemPurchase, only that payment, the kills in a row on one folder
          open SCENE [en]      opens a scene in the window, in Korean or English, on a device in memory: "Game" on
                               stage 1-20 with the debug buttons and speed slider, "Game2" without a game manager,
                               or a developer's demo scene
          open Game2 STAGE [en]
                               the earlier board's scene on a scratch save with STAGE (such as 101001) selected
        """);
    // Differs from the 1 that Bench.Run gives for a missed budget, so a script can tell a mistyped
    // command from a failed measurement.
    return 2;
}
