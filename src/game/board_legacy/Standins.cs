namespace Sproutlight.BoardLegacy;

// Stand-ins for members that the other folders of the earlier board bring; each goes when its owner's file lands.
public partial class Board
{
    public Block ReturnAvailableBlock() => throw new NotImplementedException();

    public void ReturnObjectPool(Block block) => throw new NotImplementedException();

    public Routine CreatureSkillEvent(CreatureSkillList skill) => throw new NotImplementedException();
}

public partial class Stage
{
    public void ComposeStage(Template cellPrefab, Template[] outline, Template blockPrefab, Node container) => throw new NotImplementedException();

    public void SetcameraShake(CameraShake shake) => throw new NotImplementedException();

    public void SetBehaviourForBoard(Component host) => throw new NotImplementedException();

    public bool IsInsideBoard(Vector2 point) => throw new NotImplementedException();

    public bool IsOnValideBlock(Vector2 point, out BlockPos pos) => throw new NotImplementedException();

    public void ClickBlock(int nRow, int nCol) => throw new NotImplementedException();

    public Routine DropBlock(int nCol, List<Block> movingBlocks) => throw new NotImplementedException();
}

public partial class StageController
{
    public string? GetStageInformation() => throw new NotImplementedException();

    public void ChangeBlock() => throw new NotImplementedException();

    public Routine PlayTurn(BlockPos from, Swipe swipeDir) => throw new NotImplementedException();

    public Routine OpenBoard() => throw new NotImplementedException();
}

public partial class Block
{
    public bool isMoving => throw new NotImplementedException();

    public void QuestSucceceMoveTo(Vector3 to, float duration, Board board, int i) => throw new NotImplementedException();
}
