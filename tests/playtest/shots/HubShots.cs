/*
 * Photographs the garden hub and what opens from it: creature care, seeds, profile and closet,
 * cradles, and the reveals of new creatures. Each tour logs in with a save made for it, then
 * reaches its screens through the buttons of MainManager, and now and then by calling a handler
 * directly. The reveal shots are numbered across tours, with 1 to 4 from Seeds and 5 from Boxes,
 * and together they tell one sequence.
 */
namespace Sproutlight.Playtest;

static class HubShots
{
    /// <summary>
    /// Looked up at each use and not kept, so after a restart or a new game it gives the instance
    /// of the moment.
    /// </summary>
    static MainManager Main => MainManager.Instance;

    /// <summary>
    /// A well-stocked player. The plant in slot 1 is at 100 percent because Seeds brings it to
    /// flower, and slot 0 at 40 percent shows one still growing.
    /// </summary>
    static TestSave Gardener() => TestSave.Settled().Cleared(102030).Gold(12400).Diamonds(650).Stamina(4)
        .Placed(4103, 1101, 2201, 5201, 6102).Planted(0, 3201, percent: 40).Planted(1, 5101, percent: 100)
        .Item(1101, 3).Item(3501).Item(5601).Item(1701, 12).Item(3002).Item(3003).Item(3004)
        .Item(11004).Item(12002).Item(21001).Item(21002).Item(25001);

    [Tour]
    static void Garden(Studio studio)
    {
        using var game = TestGame.LoggedIn(Gardener(), studio.Setup);
        // Main is first used after this restart, so the clicks below go to the garden as it was
        // loaded again.
        game.Restart(TimeSpan.FromMinutes(15));
        studio.Shoot(game, "hub-garden", settle: 3);
        game.Click(Main.rigObjs[0]);
        studio.Shoot(game, "hub-care");
        game.Click(Main.rigObjs[0].btn_stroking);
        // The sleeping state is set directly, so the second creature can be shown asleep without
        // waiting for it to doze off.
        Main.rigObjs[1].ChangeState((int)RigAnimationController_For_Main.Creature_Status.Sleep);
        game.Click(Main.rigObjs[1]);
        studio.Shoot(game, "hub-cared");
        game.Click(Main.btn_setting);
        studio.Shoot(game, "hub-settings");
    }

    [Tour]
    static void BareGarden(Studio studio)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), studio.Setup);
        studio.Shoot(game, "hub-bare");
        game.Click(Main.btn_seed);
        studio.Shoot(game, "hub-pouch-empty");
        // The button's handler is called a second time to put the pouch away before the profile is
        // opened.
        Main.Click_btn_seed();
        game.Click(Main.btn_profile);
        game.Click(Main.itemmanager.btn_hat);
        studio.Shoot(game, "hub-closet-empty");
    }

    /// <summary>The top bar at the most that any balance can hold.</summary>
    [Tour]
    static void FullPurse(Studio studio)
    {
        // The diamonds come in two amounts, Ceiling - 1 and 1, whose sum is exactly the ceiling.
        using var game = TestGame.LoggedIn(Gardener().Gold(Balance.Ceiling).Diamonds(Balance.Ceiling - 1, 1), studio.Setup);
        studio.Shoot(game, "hub-full-purse", settle: 1);
    }

    /// <summary>Unlimited hearts for more than a day, which the pill counts in whole hours.</summary>
    [Tour]
    static void HeartsForADay(Studio studio)
    {
        using var game = TestGame.LoggedIn(Gardener(), studio.Setup);
        game.Manager.steminaItemActive = true;
        // The end is counted from the game's own clock. The half hour over 24 keeps the time left
        // above a full day while the shot settles.
        game.Manager.stemina_time = game.Manager.GameTime + TimeSpan.FromHours(24.5);
        studio.Shoot(game, "hub-hearts-a-day", settle: 1);
    }

    [Tour]
    static void Seeds(Studio studio)
    {
        using var game = TestGame.LoggedIn(Gardener(), studio.Setup);
        game.Click(Main.btn_seed);
        studio.Shoot(game, "hub-pouch");
        game.Click(Main.seedmanager.list_seed[2]);
        studio.Shoot(game, "hub-planting");
        game.Click(Main.seedmanager.btn_plantseed);
        // Index 1 is the fully grown plant of Gardener, the one that can flower.
        game.Click(Main.prantedseed[1]!);
        studio.Shoot(game, "hub-plant");
        game.ClickKey("Remove");
        studio.Shoot(game, "hub-plant-removal");
        // Answering No keeps the plant, which btn_flowering needs next.
        game.ClickKey("No");
        game.Click(Main.btn_flowering);
        // The four reveal shots follow one running animation, so their settle times add up to
        // about 1.6, 5.6, 7.7 and 10.2 seconds. A change to one moves every later picture.
        studio.Shoot(game, "reveal-1-plant", settle: 1.6);
        studio.Shoot(game, "reveal-2-bud", settle: 4);
        studio.Shoot(game, "reveal-3-shadow", settle: 2.1);
        studio.Shoot(game, "reveal-4-creature", settle: 2.5);
    }

    [Tour]
    static void Profile(Studio studio)
    {
        using var game = TestGame.LoggedIn(Gardener(), studio.Setup);
        var closet = Main.itemmanager;
        game.Click(Main.btn_profile);
        game.Click(closet.btn_clothes);
        game.Click(closet.equipmentcontentobjects[1]);
        studio.Shoot(game, "hub-closet", settle: 2);
        game.Click(closet.btn_itemtype[1]);
        // Pieces of other types stay in the list but are hidden, so the first one shown belongs to
        // the chosen tab.
        game.Click(closet.equipmentcontentobjects.First(piece => piece.Node.Shown));
        game.Click(closet.popup_closet.Find("Panel/Close")!);
        studio.Shoot(game, "hub-profile", settle: 2);
        game.Click(closet.btn_yoram);
        studio.Shoot(game, "hub-cradles");
        game.Click(closet.popup_cradle.Find("Panel/Close")!);
        Main.Click_btn_profile();
        // The closet and profile are closed by now, so each cradle is seen in the garden. The
        // first card is skipped, and the rest are set without clicking.
        foreach (var card in closet.yorammono.Skip(1))
        {
            card.SetYoram();
            studio.Shoot(game, $"hub-cradle-{card.cradle.id}", settle: 5);
        }
    }

    [Tour]
    static void Boxes(Studio studio)
    {
        using var game = TestGame.LoggedIn(Gardener().Creature(1301, copies: 4), studio.Setup);
        Main.ShopOpen();
        // The shop is opened first, then handed to the manager before the box item is granted.
        game.Manager.shop = Main._Shop;
        game.Manager.SetIncreaseItems("301301,1");
        game.ClickKey("Skip");
        studio.Shoot(game, "reveal-5-fruit", settle: 2.45);
    }
}
