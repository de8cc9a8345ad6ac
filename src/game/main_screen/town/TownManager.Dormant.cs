/*
 * Walks the title character up to a resident, dresses him and steps through the town's tutorial.
 * OnStartInteraction breaks off an earlier approach and runs Approach, which moves him and the
 * camera together and then lets the resident speak. ShowTutorial raises canvasTown and notes the
 * spawned view in otherObj, from which the next tutorial step destroys it.
 */
namespace Sproutlight;

// Operations that the scene binds to nothing.
public sealed partial class TownManager
{
    const float CameraGlideRate = 4;
    const int TutorialOrder = 21, OrderAfterTutorial = 5;

    public RigSkinApplicator tavoSkinApplicator = null!;
    public Canvas canvasTown = null!;
    public Node? imageQuestIndicatorLeft, imageQuestIndicatorRight;
    public float npcInterationDistance = 2.5f;
    public bool isFocusNPC;
    public readonly List<Node> otherObj = [];

    RoutineHandle? approach;

    /// <summary>Walks up to a character, who then speaks.</summary>
    public void OnStartInteraction(TownNPCMono npc)
    {
        StopApproaching();
        approach = Run(Approach(npc));
    }

    /// <summary>
    /// Moves him no further than needed. With a distance of 2.5 and a resident at 10, he goes from
    /// 3 to 7.5, but stays put at 9.
    /// </summary>
    public Vector2 GetNPCInteractionPos(Vector2 npcPos, Vector2 tavoPos) =>
        tavoPos with { X = Math.Clamp(tavoPos.X, npcPos.X - npcInterationDistance, npcPos.X + npcInterationDistance) };

    public void Dialogue_Load() => DialogueManager.Instance.OpenDialogue("101001");

    public void UpdateQuestIndicator()
    {
        imageQuestIndicatorLeft?.Hide();
        imageQuestIndicatorRight?.Hide();
    }

    public void SetTavoDress()
    {
        // The skin names do not follow from the ids (20003 wears Hat_102, 20005 Hat_101), so a new
        // item needs its own entry. Nothing worn, or an id not listed, gives Dress_01 and Hat_001.
        tavoSkinApplicator.skinEntries =
        [
            Game.body?.id switch { 10002 => "Dress_02", 10003 => "Dress_03", 10004 => "Dress_04", _ => "Dress_01" },
            Game.hat?.id switch
            {
                20001 => "Hat_002", 20002 => "Hat_003", 20003 => "Hat_102", 20005 => "Hat_101", 20007 => "Hat_004",
                _ => "Hat_001",
            },
        ];
        tavoSkinApplicator.ApplyAsReplace();
    }

    /// <summary>
    /// A signal without a case is only logged.
    /// </summary>
    public void TutorialEvent(string sig)
    {
        Log.Info("튜토리얼 진행 " + sig);
        switch (sig)
        {
            case "0":
                ShowTutorial("TownTuto");
                break;
            case "120006":
                // The old view goes first; after ShowTutorial the list would hold the new one too,
                // and destroy it.
                DestroyOtherObject();
                ShowTutorial("TownTuto_1");
                break;
            case "120006_1":
                DestroyOtherObject();
                canvasTown.Order = OrderAfterTutorial;
                break;
        }
    }

    public void DestroyOtherObject() => otherObj.ForEach(node => node.Destroy());

    void ShowTutorial(string template)
    {
        canvasTown.Order = TutorialOrder;
        otherObj.Add(Assets.Spawn(TutorialView.Folder + template, canvasTown.Node));
    }

    void StopApproaching()
    {
        approach?.Stop();
        // A stopped routine never reaches its own last lines, so the flag is cleared here.
        isFocusNPC = false;
    }

    Routine Approach(TownNPCMono npc)
    {
        var (cameraFrom, tavoFrom) = (targetCamera.Position, tavoPivot.Position);
        var (cameraTo, tavoTo) = (cameraFrom with { X = npc.Node.Position.X }, GetNPCInteractionPos(npc.Node.Position, tavoFrom));
        var way = tavoTo.X - tavoFrom.X;
        // Zero means he is already within reach: he neither turns nor walks, and the division by
        // the distance below is avoided.
        isFocusNPC = way != 0;
        if (isFocusNPC)
        {
            Face(tavoSkelAnim, MathF.Sign(way));
            PlayGait(walking: true);
        }

        // The share of the way covered per second. At speed 4 a way of 2 gives a rate of 2, or
        // half a second; the camera alone takes a quarter of a second.
        var rate = isFocusNPC ? tavoMoveSpeed / MathF.Abs(way) : CameraGlideRate;
        // With nothing to move, the loop is skipped and the resident speaks at once. It ends
        // without drawing t = 1, so the exact end places are set after it.
        for (var t = 0f; t < 1 && (isFocusNPC || cameraFrom != cameraTo); t += rate * Time.Delta)
        {
            targetCamera.Position = Vector2.Lerp(cameraFrom, cameraTo, t);
            tavoPivot.Position = Vector2.Lerp(tavoFrom, tavoTo, t);
            yield return Wait.Frame;
        }

        (targetCamera.Position, tavoPivot.Position, isFocusNPC) = (cameraTo, tavoTo, false);
        PlayGait(walking: false);
        npc.DisplayQuote();
    }
}
