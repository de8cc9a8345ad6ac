using Sproutlight.Playtest;

return args switch
{
    ["shots", var folder] => Shots.Run(folder, filter: ""),
    ["shots", var folder, var filter] => Shots.Run(folder, filter),
    ["bench"] => Bench.Run(),
    ["bench", var probe] => Probes.Run(probe),
    ["campaign"] => CampaignRun.Run(seed: 1),
    ["campaign", "--seed", var text] when int.TryParse(text, out var seed) => CampaignRun.Run(seed),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./playtest VERB
          shots DIR [FILTER]   a picture of every screen in both languages, from the tours whose names contain FILTER
          bench                frame times, allocation, launch time and memory in the real window, each beside its budget
          campaign [--seed N]  plays from the first start to the last stage, only by clicking, and counts what it did
        """);
    return 2;
}
