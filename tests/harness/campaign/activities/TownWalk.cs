namespace Sproutlight.Harness;

/// <summary>Goes to town to talk to whoever the story asks for.</summary>
sealed class TownWalk(Player player) : Activity(player)
{
    public override bool IsDue => Wanted is not null;

    /// <summary>The character's id, perhaps followed by a comma and a conversation.</summary>
    string? Wanted => Manager.quest.SelectMany(quest => quest.target)
        .FirstOrDefault(target => target.requirement == RequirementQuest.SelectNPC && target.progress == 0)?.target;

    protected override void Perform()
    {
        var character = Invariant.Int(Wanted!.Split(',')[0]);
        Game.OpenTown();
        Game.TalkTo(character);
        Player.Follower.FollowAll();
        Player.Expect(Wanted is null, $"The talk with {character} has not counted.");
        Note(Deed.TownVisited);
    }
}
