/*
 * Plays through the town: walking a street that wraps round, tapping characters for quotes or
 * conversations, and finishing quests by talking. Open logs in with a save that has cleared stage
 * 102030 and enters the town, and the tests then drive it by touches at screen positions. Talk
 * quests come from GiveTalkQuest, whose returned target shows the progress. Conversations run
 * through the shared DialogueManager, which covers the street while its canvas is shown.
 */
namespace Sproutlight.Tests;

public class TownTests
{
    const int Sia = 20201, Delion = 20204;

    static TestSave Visitor => TestSave.Settled().Cleared(102030);

    static TestGame Open(TestSave? save = null, TestSetup? setup = null)
    {
        var game = TestGame.LoggedIn(save ?? Visitor, setup);
        game.OpenTown();
        return game;
    }

    /// <summary>
    /// Adds the quest both to the live list and, as JSON, to the record, because completing it must
    /// clear the two together. The target is a character id, optionally followed by a comma and a
    /// conversation id.
    /// </summary>
    static QuestTarget GiveTalkQuest(TestGame game, string target)
    {
        var talk = new QuestTarget { requirement = RequirementQuest.SelectNPC, target = target, targetquantity = 1 };
        var quest = new QuestInformation { id = 110001, questType = QuestType.MAIN, reward = 110001, target = [talk] };
        game.Manager.quest.Add(quest);
        game.Record.questprogerrsdata.Add(Json.Write(quest));
        return talk;
    }

    static void TapAgain(TestGame game, TownNPCMono character)
    {
        // Aims 50 above the node's position to land on the character's body.
        game.ClickAt(character.Node.ScreenPosition + new Vector2(0, 50));
        game.Step(3);
    }

    [Theory]
    [InlineData(900, 1), InlineData(180, -1)]
    public void Holding_a_side_walks_round_the_street_without_a_visible_jump(float x, int direction)
    {
        using var game = Open();
        var town = game.Town;
        var (cameraAt, tavoAt, laps) = (0f, town.tavoSkelAnim.Node.ScreenPosition.X, 0);
        // Checks every frame during the hold, since a jump that corrects itself would not show in
        // the end position.
        game.Stepped += () =>
        {
            var (camera, tavo) = (Camera.Main.Node.Position.X, town.tavoSkelAnim.Node.ScreenPosition.X);
            // The street repeats after 40 units, so the remainder hides the wrap: a camera step of
            // -39.9 counts as 0.1 forward. Anything beyond 0.15 in a frame, or a step backwards,
            // fails.
            Assert.InRange(direction * MathF.IEEERemainder(camera - cameraAt, 40), -0.001f, 0.15f);
            // The walker must stay put on the screen even in the frame in which the camera wraps.
            Assert.InRange(tavo - tavoAt, -10, 10);
            // A step of more than half the street can only be a wrap, so this counts the rounds
            // walked.
            laps += MathF.Abs(camera - cameraAt) > 20 ? 1 : 0;
            (cameraAt, tavoAt) = (camera, tavo);
        };

        game.Hold(new(x, 300), seconds: 12);
        game.Step(3);

        Assert.Equal((2, false), (laps, town.isMoving));
        // Followers trail on the side away from the walking direction and are flipped to face it.
        Assert.All([town.creaturerSkelAnim.Node, town.zizSkelAnim.Node], follower =>
            Assert.Equal((-direction, direction), (MathF.Sign(follower.LocalPosition.X), MathF.Sign(follower.Scale.X))));
    }

    [Fact]
    public void Holding_the_sky_or_a_character_does_not_walk_and_the_back_button_returns_to_the_planets()
    {
        using var game = Open();
        // Picks the character nearest the starting point at x = 0, so that it can be pressed
        // without walking first.
        var delion = Scene.FindAll<TownNPCMono>().MinBy(npc => MathF.Abs(npc.Node.Position.X))!;

        game.Hold(new(200, 1400), seconds: 0.5);
        game.Hold(delion.Node.ScreenPosition + new Vector2(0, 50), seconds: 0.5);

        Assert.Equal(0, game.Town.tavoPivot.Position.X);
        game.Click(Scene.Find("Back")!);
        game.RunUntilScene("Exploration", timeout: 1);
    }

    [Theory]
    [InlineData(0, "하나\tOne", "하나"), InlineData(1, "하나\tOne", "One"), InlineData(1, "Alone", "Alone")]
    public void A_tap_shows_one_quote_in_one_language_for_a_while_and_never_the_last(int language, string line, string expected)
    {
        // The tab separates the languages, and a line without one serves them all. The second line
        // is there to prove that the last line of a file is not picked.
        var setup = new TestSetup { Language = language, Overrides = { ["TxtData/Town/Town_Sia"] = line + "\n끝\tLast" } };
        using var game = Open(setup: setup);

        var sia = game.TalkTo(Sia);
        // The quote is still up after 2.3 seconds and gone by 2.6 without a further tap.
        game.Run(2.3);
        Assert.True(sia.canvasQuote.Active);
        game.Run(0.3);
        Assert.False(sia.canvasQuote.Active);

        for (var tap = 1; tap <= 12; tap++)
        {
            TapAgain(game, sia);
            // Odd taps open the quote and even taps close it, while the text stays. The six
            // openings here give the last line that many more chances to appear wrongly.
            Assert.Equal((tap % 2 == 1, expected), (sia.canvasQuote.Active, sia.textQuote.Text));
        }
    }

    [Fact]
    public void A_plain_talk_completes_its_quest_even_as_the_quest_leaves_the_list()
    {
        using var game = Open();
        var talk = GiveTalkQuest(game, $"{Sia}");

        game.TalkTo(Delion);
        // Talking to somebody else must not count, and the quest mark stands over Sia alone.
        Assert.Equal(0, talk.progress);
        Assert.All(Scene.FindAll<TownNPCMono>(), npc => Assert.Equal(npc.npcinfo.id == Sia, npc.questMark.Shown));

        Assert.True(game.TalkTo(Sia).canvasQuote.Active);
        Assert.Empty(game.Manager.quest);
        Assert.Empty(game.Stored.questprogerrsdata);
    }

    [Fact]
    public void A_talk_with_a_conversation_counts_once_and_its_taps_do_not_reach_the_street()
    {
        using var game = Open();
        var talk = GiveTalkQuest(game, $"{Delion},101005");
        var delion = game.TalkTo(Delion);
        var host = DialogueManager.Instance;
        Assert.True(host.canvas_dialogue.Node.Shown);

        // Taps go on at the character's own spot until the conversation closes. If they reached
        // the street, a quote would open or the progress would pass 1.
        game.RunUntil(() =>
        {
            TapAgain(game, delion);
            return !host.canvas_dialogue.Node.Shown;
        });

        Assert.Equal((1, false, false), (talk.progress, delion.canvasQuote.Shown, delion.questMark.Shown));
    }

    [Fact]
    public void The_story_goes_on_from_the_town_once_Sia_has_been_heard_out()
    {
        using var game = Open(Visitor.AtQuest(130002));

        game.TalkTo(Sia);
        new Follower(game).FollowAll();

        Assert.True(game.Stored.questcompletiondata[130002]);
        // Back being clickable shows that no dialogue or overlay is left lying over the town.
        Assert.True(Scene.Name == "Town" && TestGame.CanClick(Scene.Find("Back")!));
    }

    [Theory]
    [InlineData(7301), InlineData(0)]
    public void The_partner_follows_if_there_is_one(int partner)
    {
        using var game = Open(partner == 0 ? Visitor.NoPartner() : Visitor.Partner(partner));

        game.Run(0.3);

        var follower = game.Town.creaturerSkelAnim;
        Assert.Equal((partner != 0, partner == 0 ? null : CreatureFigure.Data(partner)), (follower.Node.Active, follower.Data));
    }

    [Fact]
    public void Walking_up_to_a_character_stops_beside_it_and_lets_it_speak()
    {
        using var game = Open();
        // Between 10 and 20 to the left is far enough to need a walk, yet within half of the
        // 40-unit street, so the way does not cross the wrap.
        var far = Scene.FindAll<TownNPCMono>().First(npc => npc.Node.Position.X is < -10 and > -20);

        game.Town.OnStartInteraction(far);
        game.RunUntil(() => far.canvasQuote.Active, timeout: 4);

        // Coming from the right, the walker stops 2.5 short: for a character at -12 that is -9.5.
        Assert.Equal(far.Node.Position.X + 2.5f, game.Town.tavoPivot.Position.X, 0.001f);
    }

    [Fact]
    public void Everyone_whom_a_quest_sends_the_player_to_stands_in_the_town()
    {
        using var game = Open();
        var residents = Scene.FindAll<TownNPCMono>().Select(npc => npc.npcinfo.id).ToHashSet();

        var talks = QuestTracker.Instance.questConfig.quests.Values.SelectMany(quest => quest.target)
            .Where(target => target.requirement == RequirementQuest.SelectNPC).ToArray();

        // Without this the next check would pass on an empty list and prove nothing.
        Assert.NotEmpty(talks);
        // The id before the comma names the character; a conversation id may follow it.
        Assert.All(talks, talk => Assert.Contains(Invariant.Int(talk.target.Split(',')[0]), residents));
    }
}
