namespace Sproutlight.BoardLegacy;

// Stand-ins for members that the other folders of the earlier board bring; each goes when its owner's file lands.
public partial class Board
{
    public Routine CreatureSkillEvent(CreatureSkillList skill) => throw new NotImplementedException();

    public Routine LastBomb(int turn) => throw new NotImplementedException();

    public Routine SpacialBlockBomb() => throw new NotImplementedException();

    public bool CheckSpacialBlock() => throw new NotImplementedException();
}
