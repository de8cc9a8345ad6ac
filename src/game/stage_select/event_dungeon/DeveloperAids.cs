namespace Sproutlight;

/// <summary>For trying the list out: each click appends a blank dungeon. No scene has this button.</summary>
public sealed class EventDungeonDataTestBtn(RecyclingList<EventDungeonData, EventDungeonPlanet> eventDungeonScrollView)
    : Component
{
    public int index;

    public void OnClick() => eventDungeonScrollView.SetItems([.. eventDungeonScrollView.Items, new() { index = ++index }]);
}

/// <summary>For trying levels out: the number typed into its field fixes which of a day's levels is played.</summary>
public sealed class InPutStageNum : Component
{
    public TextField inputField = null!;

    public void ChangeNum()
    {
        if (Invariant.TryInt(inputField.Text, out var number))
            GameManager.Current?.eventDungeonStageNum = number;
    }

    protected override void OnStart() => inputField = Node.Get<TextField>();
}
