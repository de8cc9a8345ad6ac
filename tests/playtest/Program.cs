using Sproutlight.Playtest;

return args switch
{
    ["shots", var folder] => Shots.Run(folder, filter: ""),
    ["shots", var folder, var filter] => Shots.Run(folder, filter),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./playtest VERB
          shots DIR [FILTER]   a picture of every screen in both languages, from the tours whose names contain FILTER
        """);
    return 2;
}
