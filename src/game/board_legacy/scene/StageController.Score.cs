namespace Sproutlight.BoardLegacy;

// The stage's points: what its removals are worth, shown as they come and on the clear popup.
public partial class StageController
{
    const int PiecePoints = 10, SpecialPoints = 50, LayerPoints = 20;

    int shownScore;

    /// <summary>What the removals so far are worth.</summary>
    public int Points =>
        PiecePoints * (fireRemove + waterRemove + windRemove + earthRemove + grassRemove + lightRemove + darkRemove)
        + SpecialPoints * (verticalRemove + horizontalRemove + threeRemove + circleRemove + lazerRemove + allRemove)
        + LayerPoints * (iceRemove + gumRemove + chainRemove + boxRemove + objectRemove);

    protected override void LateUpdate()
    {
        if (m_Stage is null || Points == shownScore)
            return;
        shownScore = Points;
        m_Stage.m_score = shownScore;
        m_puzzleManager?.text_score?.Text = Invariant.Text(shownScore, "#,0");
    }
}
