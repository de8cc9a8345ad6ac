namespace Sproutlight.Engine;

enum WaitPhase { Frame, EndOfFrame, FixedStep }

/// <summary>What a routine yields. Every wait but that for another routine lasts into a later frame or step.</summary>
public readonly struct Wait
{
    /// <summary>Keeps rounding from adding a frame to a wait that is a whole number of frames long.</summary>
    internal const double Tolerance = 1e-5;

    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Phase = WaitPhase.EndOfFrame };
    public static Wait FixedStep => new() { Phase = WaitPhase.FixedStep };

    internal WaitPhase Phase { get; private init; }
    internal float Length { get; private init; }
    internal bool Unscaled { get; private init; }
    internal bool EndsOn { get; private init; }
    internal object? Subject { get; private init; }

    public static Wait Seconds(float seconds) => new() { Length = seconds };

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { Length = seconds, Unscaled = true };

    public static Wait While(Func<bool> condition) => new() { Subject = condition };

    public static Wait Until(Func<bool> condition) => new() { Subject = condition, EndsOn = true };

    /// <summary>Runs another routine as part of this one.</summary>
    public static Wait For(Routine routine) => new() { Subject = routine };

    /// <summary>Waits until a routine that runs by itself has ended or been stopped.</summary>
    public static Wait For(RoutineHandle handle) => new() { Subject = handle };

    public static implicit operator Wait(RoutineHandle handle) => For(handle);

    public static implicit operator Wait(WaitCondition condition) => new() { Subject = condition };
}

/// <summary>A wait with state of its own, asked once a frame.</summary>
public abstract class WaitCondition
{
    public abstract bool keepWaiting { get; }
}
