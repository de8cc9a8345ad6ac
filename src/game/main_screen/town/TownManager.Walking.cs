/*
 * Turns touches into walking along the street or a talk with a character. FixedUpdate hands each
 * touch phase to OnInputBegin, OnInputTouch or OnInputEnd, and isMoving, set when a touch begins
 * on open street, decides whether the later phases walk or talk. Step then moves the followers,
 * the walker's root and the camera. It relies on tavoScale and cameraBorderSize, which OnCreate
 * sets beforehand.
 */
namespace Sproutlight;

// Holding the lower part of the screen walks towards that side; a tap on a character talks.
public sealed partial class TownManager
{
    public const float CreatureGap = 2, ZizGap = 1.5f, ZizScale = 0.5f;
    const float DropBackSpeed = 1.6f;

    /// <summary>The walker's root, which carries the two followers too.</summary>
    public Node tavoPivot = null!;
    public Rig tavoSkelAnim = null!, creaturerSkelAnim = null!, zizSkelAnim = null!;
    public Vector2 tavoScale;

    public float tavoMoveSpeed, tavoAnimSpeedModifier = 4, cameraFollowRange = 0.5f;

    /// <summary>In screen pixels from the bottom.</summary>
    public float moveAreaHeight = 800;

    public bool isMoving;

    // The tap that closes a conversation can be lifted a step later, when only the street is left under it.
    bool touchBeganOnUi;

    static bool IsInConversation => DialogueManager.Current?.canvas_dialogue.Node.Shown ?? false;

    public void OnInputBegin(Vector2 point)
    {
        if (touchBeganOnUi || point.Y > moveAreaHeight)
            return;
        StopApproaching();
        SetWalking(true);
    }

    public void OnInputTouch(Vector2 point)
    {
        if (IsInConversation)
        {
            Log.Info("대화중야....");
            PlayGait(walking: false);
            return;
        }
        if (!isMoving)
            return;
        // The exact middle gives 0, which clears isMoving and so ends the walk until another touch
        // begins.
        var direction = MathF.Sign(point.X - Screen.Width / 2);
        if (direction == 0)
            SetWalking(false);
        else
            Step(direction);
    }

    /// <summary>
    /// A touch that is still walking just stops on release, even over a character.
    /// </summary>
    public void OnInputEnd(Vector2 point)
    {
        if (isMoving)
        {
            SetWalking(false);
        }
        else if (!touchBeganOnUi && CharacterAt(point) is { } character)
        {
            Log.Info(character.Node.Name);
            character.Interact();
        }
    }

    protected override void FixedUpdate()
    {
        var point = Input.Position;
        switch (Input.Phase)
        {
            case TouchPhase.Began:
                touchBeganOnUi = Input.OverUi;
                // A touch on a character must not set isMoving, or its release would end a walk
                // instead of starting a talk.
                if (CharacterAt(point) is null)
                    OnInputBegin(point);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                OnInputTouch(point);
                break;
            case TouchPhase.Ended:
                OnInputEnd(point);
                break;
        }
    }

    static TownNPCMono? CharacterAt(Vector2 point) =>
        Physics.At(Screen.ToWorld(point), TownNPCMono.Tag)?.Node.Find<TownNPCMono>();

    static void Shift(Node node, float x) => node.LocalPosition += new Vector2(x, 0);

    void SetWalking(bool walking)
    {
        isMoving = walking;
        PlayGait(walking);
        zizSkelAnim.Play(walking ? "Walk" : "Idle");
        creaturerSkelAnim.Play(walking ? "Walk" : "Idle");
    }

    /// <summary>
    /// Kept apart from SetWalking so that a conversation can idle the walker without clearing
    /// isMoving. A move speed of 6 with a modifier of 4 plays the walk at 1.5.
    /// </summary>
    void PlayGait(bool walking)
    {
        tavoSkelAnim.Play(walking ? "Walk" : "Idle");
        tavoSkelAnim.Speed = walking ? tavoMoveSpeed / tavoAnimSpeedModifier : 1;
    }

    /// <summary>
    /// Scales from tavoScale, not from the present scale, so repeated calls do not pile up. A
    /// direction of -1 mirrors the figure.
    /// </summary>
    void Face(Rig figure, int direction, float size = 1) => figure.Node.Scale = tavoScale * new Vector2(direction * size, size);

    void Step(int direction)
    {
        var step = direction * tavoMoveSpeed * Time.Delta;
        Face(tavoSkelAnim, direction);
        Follow(creaturerSkelAnim, CreatureGap, size: 1, step);
        Follow(zizSkelAnim, ZizGap, ZizScale, step);
        Shift(tavoPivot, step);

        // The lead is counted in the walking direction. After a turn it starts out negative, so
        // the camera waits until the walker has passed it by cameraFollowRange.
        if (direction * (tavoPivot.Position.X - targetCamera.Position.X) <= cameraFollowRange)
            return;
        Shift(targetCamera, step);
        // Walker and camera jump by the same width, which keeps the gap between them: with streets
        // of 40, a camera at 26 lands on -14, at the same spot of the neighbouring street.
        if (direction * targetCamera.Position.X <= cameraBorderSize)
            return;
        Shift(targetCamera, -direction * backgroundWidth);
        Shift(tavoPivot, -direction * backgroundWidth);
    }

    // A follower who finds itself in front drops back, and turns only when it is in its place again.
    void Follow(Rig follower, float gap, float size, float step)
    {
        // The gap is measured behind the walker. After a turn to the left a creature at -2 counts
        // as -2, less than 2, so it shifts right by 1.6 steps at a time until it reaches 2, and
        // then faces left.
        var direction = MathF.Sign(step);
        if (-direction * follower.Node.LocalPosition.X < gap)
            Shift(follower.Node, -DropBackSpeed * step);
        else
            Face(follower, direction, size);
    }
}
