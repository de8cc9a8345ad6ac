namespace Sproutlight;

/// <summary>One stage in a chapter's grid.</summary>
public sealed class SelectStageBtnMono(StageManager manager) : Component
{
    public const int NoLevel = -10;

    public StageInformation stageInformation = new();
    public Image btnImage = null!, upperImg = null!;

    /// <summary>The pictures on top of an ordinary stage and of a restricted one.</summary>
    public Sprite?[] upperImgSpr = [];
    public Node[] star = [], properties = [];
    public Node propertyGroup = null!, starbox = null!, lockImage = null!, selectedGlow = null!;
    public Label textStageInfoOpened = null!, textStageInfoClosed = null!;

    static StageSelectconfig Pictures => GameManager.Instance.stageselectconfig;

    /// <returns>The stage's stars, or <see cref="NoLevel"/>.</returns>
    public int SetStageInformation(StageInformation info)
    {
        stageInformation = info;
        var level = StageLevels.Of(info)?.levelData;
        upperImg.Sprite = upperImgSpr[level is { isRestrictStage: true } ? 1 : 0];
        if (level is null)
            return NoLevel;

        StageLevels.ShowColours(level, properties);
        foreach (var (index, mark) in star.Index())
            mark.Shown = StageLevels.EarnsStar(level, index, info.score);
        return StageLevels.StarCount(level, info.score);
    }

    /// <summary>Takes the look of an open stage.</summary>
    public void SelectBtn(bool isSelect, string stagetext)
    {
        btnImage.Sprite = isSelect ? Pictures.selectImage : Pictures.nonSelectImage;
        textStageInfoOpened.Text = stagetext;
        textStageInfoOpened.Outline = (isSelect ? Theme.Yellow : Theme.Blue).Outline;
        selectedGlow.Shown = isSelect;
        ShowAs(open: true);
    }

    /// <summary>Takes the look of a locked stage.</summary>
    public void unlockBtn(string stagetext)
    {
        btnImage.Sprite = Pictures.unlockStageImage;
        textStageInfoClosed.Text = stagetext;
        selectedGlow.Hide();
        ShowAs(open: false);
    }

    public void ClickBtn()
    {
        if (!stageInformation.open)
            return;
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        manager.OpenStagePanel(this);
    }

    void ShowAs(bool open)
    {
        propertyGroup.Shown = starbox.Shown = textStageInfoOpened.Node.Shown = open;
        lockImage.Shown = textStageInfoClosed.Node.Shown = upperImg.Grey = !open;
    }
}

/// <summary>Makes the stage grid's scroll view known to the rest of the scene.</summary>
public sealed class KX_StageManager : Singleton<KX_StageManager>
{
    public ScrollView StageScrollManager = null!;

    protected override void OnCreate() => Register();
}
