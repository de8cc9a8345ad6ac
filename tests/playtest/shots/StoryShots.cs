/*
 * Photographs the tutorials, conversations and story quests that lead a player through the game.
 * Where the guidance drives itself, Photographer returns a Follower that does what is asked and
 * takes a picture before new actions; elsewhere the tours click by hand. The saves place the
 * player just before the event wanted, by cleared stages, current quest and tutorial flags.
 */
namespace Sproutlight.Playtest;

static class StoryShots
{
    /// <summary>Everything that a new player is shown, in order; of each conversation, only its first line.</summary>
    [Tour]
    static void FirstPlay(Studio studio)
    {
        // No save is passed, so the game starts as a new player's.
        using var game = TestGame.LoggedIn(setup: studio.Setup);
        var follower = Photographer(studio, game, "first-play");
        // Plays on until the second-seed quest is the current one, then follows whatever guidance
        // is still open.
        follower.PlayUntil(() => game.Manager.savequestInfo?.id == FirstQuests.SecondSeed);
        follower.FollowAll();
    }

    [Tour]
    static void Conversations(Studio studio)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), studio.Setup);
        foreach (var number in new[] { 104004, 102006, 108006, DialogueSystem.Opening })
        {
            DialogueManager.Instance.OpenDialogue($"{number}");
            // The click in the loop's last part moves the conversation on, after the picture of
            // the current line is taken. The loop ends when the click on the last line closes the
            // player.
            for (var player = DialogueManager.Instance.dialogueSystem; player.isActive; game.ClickAt(Screen.Size / 2))
            {
                // A picture taken sooner could show a half-typed line, and a click could be
                // swallowed by the guard.
                game.RunUntil(() => !player.textUtility.activeTyping && !player.clickGuard);
                studio.Shoot(game, $"story-{number}-{player.sceneStep:00}", settle: 0.3);
            }
        }
        studio.Shoot(game, "story-voyage");
    }

    [Tour]
    static void StoryQuests(Studio studio)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(101020).AtQuest(120002), studio.Setup);
        var main = MainManager.Instance;
        game.Click(main.btn_quest);
        game.Click(main.Btn_QuestType[0]);
        game.Wheel(Screen.Size / 2, 2);
        studio.Shoot(game, "story-quests", width: 1080);
        // Single throws unless exactly one row shows a current quest, which also guards what the
        // picture is meant to show.
        game.Click(Scene.FindAll<QuestUiMono>().Single(row => row.nowQuest.Shown).Node.FindInChildren<Button>()!);
        studio.Shoot(game, "story-quest-detail");
    }

    /// <summary>A quest whose seed was just planted, which the garden pays on the next return.</summary>
    [Tour]
    static void StoryQuestMet(Studio studio)
    {
        using var game = TestGame.LoggedIn(
            TestSave.Settled().Cleared(101002).AtQuest(FirstQuests.SecondSeed).Item(1101), studio.Setup);
        var main = MainManager.Instance;
        game.Click(main.btn_seed);
        game.Click(main.seedmanager.list_seed[0]);
        game.Click(main.seedmanager.btn_plantseed);
        game.Click(main.btn_quest);
        game.Click(main.Btn_QuestType[0]);
        studio.Shoot(game, "story-quest-met");
    }

    [Tour]
    static void GardenIntroductions(Studio studio)
    {
        // The third argument is a length, so the 1 is needed to include the flag for Chapters
        // itself: flags 4 to 7 would need 7 - 4 + 1 = 4. Cleared flags make these introductions
        // due again.
        var save = TestSave.Settled().Cleared(101020).Placed(4103, 1101, 2101).With(record =>
            Array.Clear(record.tutorialClear, TutorialFlag.Care, TutorialFlag.Chapters - TutorialFlag.Care + 1));
        using var game = TestGame.LoggedIn(save, studio.Setup);
        var (main, follower) = (MainManager.Instance, Photographer(studio, game, "introduction"));
        follower.FollowAll(quietSeconds: 3);
        // The first toggle opens the panel and brings up its introduction, the second closes it
        // for the next one.
        foreach (var toggle in new Action[] { main.Click_btn_profile, main.Click_btn_quest })
        {
            toggle();
            follower.FollowAll();
            toggle();
        }
        main.stagemanager.OnMainChapterButtonClicked();
        follower.FollowAll();
    }

    [Tour]
    static void NewButtons(Studio studio)
    {
        foreach (var (quest, stage) in new[] { (FirstQuests.Exploration, 101030), (FirstQuests.EventDungeon, 102030) })
        {
            var save = TestSave.Settled().Cleared(stage).AtQuest(quest)
                .With(record => record.tutorialClear[TutorialFlag.EventDungeon] = false);
            using var game = TestGame.LoggedIn(save, studio.Setup);
            studio.Shoot(game, $"introduction-{quest}", settle: 1.2);
        }
    }

    [Tour]
    static void GuidedStages(Studio studio)
    {
        int[] stages =
        [
            101003, 101004, 101005, 101006, 101007, 101011, 101022,
            102001, 102011, 102021, 103001, 103016, 103031, 104011, 105011,
        ];
        // Each stage gets a new game with a save that stands just before it, so its guidance has
        // not been seen.
        foreach (var id in stages)
        {
            using var game = TestGame.InStage(id, TestSave.Settled().Before(id), studio.Setup);
            Photographer(studio, game, $"guided-{id}").FollowAll();
        }

        // Boosters are introduced by a flag rather than by the stage alone, so the flag is cleared
        // too.
        var boostersAreNew = TestSave.Settled().Before(102003)
            .With(record => record.tutorialClear[TutorialFlag.Boosters] = false);
        using var boosters = TestGame.InStage(102003, boostersAreNew, studio.Setup);
        studio.Shoot(boosters, "guided-boosters");
    }

    [Tour]
    static void ReadyItemGift(Studio studio)
    {
        using var game = TestGame.AtReadyItemGift(studio.Setup);
        studio.Shoot(game, "guided-ready-items");
    }

    /// <summary>
    /// The count and the last action's name live in the closure, so each follower numbers its own
    /// pictures from 01.
    /// </summary>
    static Follower Photographer(Studio studio, TestGame game, string prefix)
    {
        var (count, last) = (0, "");
        return new Follower(game)
        {
            BeforeAction = name =>
            {
                // An action repeated under the same name gives no new picture, so a conversation
                // shows only once. Taps, frames and guided moves share a name though each is a new
                // step, so they are pictured each time: conversation, conversation, tap, tap gives
                // 01, 02 and 03.
                var lingers = name == last && name is not ("tap" or "frame" or "guided move");
                var unfolds = name.StartsWith("conversation") || name.StartsWith("complete");
                if (!lingers)
                    studio.Shoot(game, $"{prefix}-{++count:00}", settle: unfolds ? 3 : 0.3);
                last = name;
            },
        };
    }
}
