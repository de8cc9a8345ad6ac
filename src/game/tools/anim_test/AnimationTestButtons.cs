namespace Sproutlight;

/// <summary>Plays one of the stage enemy's two actions, over and over.</summary>
public sealed class ActionTestBtn : Component
{
    public InGameEnemy? enemy;

    // A stage without an enemy has nothing for these buttons to play; the enemy comes after the buttons.
    protected override void Update()
    {
        foreach (var button in Node.Children)
            button.Shown = LevelManager.THIS.stageEnemy is not null;
    }

    public void Onclick(int index)
    {
        enemy = LevelManager.THIS.stageEnemy?.FindInChildren<InGameEnemy>();
        enemy?.enemyRig.Play(index == 0 ? "Action_01" : "Action_02", loop: true);
    }
}

/// <summary>Puts every creature of the garden into one mood.</summary>
public sealed class CreatureStateTestBtn : Component
{
    public const int Sleep = 5, Dirty = 6, Hungry = 7, Sad = 8;

    public RigCharMove rigCharMove = null!;

    public void OnClick(int state)
    {
        foreach (var creature in rigCharMove._RigObj_Ctrls)
            creature.ChangeState(state);
    }
}

/// <summary>A preview that steps through the creatures and shows each one's large figure breathing.</summary>
public sealed class CreatureTestBtn : Component
{
    static readonly PerWorld<int> Shown = new(() => 1);

    public Node canvasMain = null!, bg = null!, testGacha = null!;
    public Rig uiRig_creature = null!;
    public TextField inputText = null!;

    /// <summary>The creature number on show, shared by every preview.</summary>
    public static int num { get => Shown.Value; set => Shown.Value = value; }

    static int Last => GameManager.Instance.creatureconfig.creatures.Length;

    public void OnClickViewBtn()
    {
        testGacha.Show();
        canvasMain.Hide();
        bg.Hide();
        LoadCreatureRig(num);
    }

    public void OnClickCloseBtn()
    {
        testGacha.Hide();
        canvasMain.Show();
        bg.Show();
    }

    public void OnClickLeft()
    {
        if (num == 1)
            return;
        LoadCreatureRig(--num);
    }

    public void OnClickRight()
    {
        if (num >= Last)
            return;
        LoadCreatureRig(++num);
    }

    /// <summary>A typed number outside the creatures loads nothing and leaves the one on show.</summary>
    public void InputText()
    {
        if (!Invariant.TryInt(inputText.Text, out var typed) || typed < 1 || typed > Last)
            return;
        num = typed;
        LoadCreatureRig(num);
    }

    public void LoadCreatureRig(int resorce)
    {
        if (GameManager.Instance.GetCreaturePrefab(resorce)?.Draft().FindInChildren<Creature>() is not { } creature)
            return;
        Log.Info($"{creature._Set_Posion}");
        uiRig_creature.Data = creature.uiRig.Data;
        uiRig_creature.Node.Show();
        uiRig_creature.Play("Idle", loop: true);
        uiRig_creature.Node.AnchoredPosition = new(creature._Set_Posion.X, creature._Set_Posion.Y);
        uiRig_creature.Node.Scale = creature._Scale.X != 0 ? new(creature._Scale.X, creature._Scale.Y) : Vector2.One;
        inputText.Text = Invariant.Text(resorce);
    }
}
