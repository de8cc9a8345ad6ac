/*
 * Holds the buttons of a list cell, each bound to its cell through the constructor. They read the
 * cell's dungeon at the moment of the click, because the list fills the same cell with other
 * dungeons. The start button checks entry and opens the ready popup, the charge button sells an
 * entry and redraws the cell, and the info buttons open the manager's popups.
 */
namespace Sproutlight;

/// <summary>A cell's enter button.</summary>
public sealed class EventDungeonStartBtn(EventDungeonPlanet _planet) : Component
{
    public void OnClick()
    {
        var (game, dungeon) = (GameManager.Instance, _planet.eventDungeon);
        // Refusal tests the count before the period, so a closed dungeon with no entries left
        // reports the count. The debug setting skips both.
        if (!game.debugSettings.eventDungeonTest && dungeon.Refusal() is { } refusal)
        {
            game.toastComponent.StartToast(Text.Key(refusal));
            return;
        }
        EventDungeonManager.Instance.GetPopUp().OpenStageInformation(dungeon);
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
    }
}

/// <summary>Sells one more entry for today, dearer each time.</summary>
public sealed class EnterCountChargeBtn(EventDungeonPlanet selectPlanet) : Component
{
    static readonly int[] Prices = [500, 700, 1000, 2000, 3000];

    public Label chargeTxt = null!;
    public Candy face = null!;
    public int price;

    static GameManager Game => GameManager.Instance;

    static DailyPlanetData Counters => Game._DailyPlanet_Handle._DailyPlanetData;

    int Bought => Counters._planetChargeCount.GetValueOrDefault(selectPlanet.eventDungeon.id);

    public void ShowPrice()
    {
        // The first purchase costs 500 and the fifth 3000; from the sixth on the last price stays.
        price = Bought >= 0 && Bought < Prices.Length ? Prices[Bought] : Prices[^1];
        chargeTxt.Text = $"{Text.Get("Charge")} {price}";
    }

    /// <summary>
    /// Charges the price that ShowPrice stored last. If the gold does not suffice, the counters
    /// stay as they are and the shop offer appears.
    /// </summary>
    public void Buy()
    {
        if (!Game.UseGold(price))
        {
            EventDungeonManager.Instance.popupGoToShop.Show();
            return;
        }
        var id = selectPlanet.eventDungeon.id;
        // The button is shown after CheckEnterCount has refused, which leaves the count at
        // maxCount. With a limit of 3 it goes from 3 to 2, so one entry is free again.
        Counters._planetClearCount[id]--;
        Counters._planetChargeCount[id] = Bought + 1;
        Game._DailyPlanet_Handle.Save();
        SoundManager.Play(sounds => sounds.sfx_purchase_Completed);
        // Brings the enter button back and works out the next price.
        selectPlanet.ShowEntry();
    }

    protected override void Update() => face.Hue = Game.ReturnGold() < price ? Theme.Sand : Theme.Blue;
}

/// <summary>Opens the popup about a cell's enemy.</summary>
public sealed class EventDungeonEnemyInfoBtn(EventDungeonPlanet _planet) : Component
{
    public void OnClick()
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        EventDungeonManager.Instance._EventDungeon_Enemy_Popup.Present(_planet);
    }
}

/// <summary>Opens the list of what a clear of a cell's dungeon pays.</summary>
public sealed class EventDungeonRewardInfoBtn(EventDungeonPlanet _planet) : Component
{
    public void OnClick()
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        var reward = GameManager.Instance.rewardconfig.rewards[_planet.eventDungeon.rewards[0]];
        EventDungeonManager.Instance._EventDungeon_Reward_Popup.Present(reward.rewardstr);
    }
}
