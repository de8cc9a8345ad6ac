namespace Sproutlight;

/// <summary>Everything that pays out: numbered rewards, shop goods, boxes, attendance days and list bonuses.</summary>
public class RewardConfig
{
    public RewardDic rewards = [];
    public ShopItemDic shopItems = [];
    /// <summary>By chapter number; entry 0 is unused.</summary>
    public List<Reward> chapterReward = [];
    public ShopGoodsDic goodsData = [];
    public GachaData gachaData = [];
    public DailyRewardSetDic dailyRewardSetData = [];
    public List<string> dailyReward = [];
    public List<string> weekleyReward = [];
    public List<int> dailyNum = [];
    public List<int> weekleyNum = [];
}
