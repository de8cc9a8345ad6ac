/*
 * Puts timed functions in place of some of OpenGL's as Skia looks them up. When OpenGlSurface.Open
 * is asked to time the driver, Wrap gets each name with the driver's address, keeps that address
 * in a static field and returns the address of a method here with the same signature. Skia then
 * calls this method as if it were the driver's: it starts a Workload timing, passes its arguments
 * on unchanged through the field, and ends the timing as it returns. The methods don't test their
 * field, so Wrap must have filled it first.
 */
using System.Runtime.InteropServices;

using unsafe OneName = delegate* unmanaged<uint, void>;
using unsafe TexStorage = delegate* unmanaged<uint, int, uint, int, int, void>;
using unsafe TexPixels = delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>;
using unsafe DrawArrays = delegate* unmanaged<uint, int, int, void>;
using unsafe DrawElements = delegate* unmanaged<uint, int, uint, nint, void>;
using unsafe DrawRange = delegate* unmanaged<uint, uint, uint, int, uint, nint, void>;
using unsafe DrawArraysMany = delegate* unmanaged<uint, int, int, int, void>;
using unsafe DrawElementsMany = delegate* unmanaged<uint, int, uint, nint, int, void>;
using unsafe DrawArraysFrom = delegate* unmanaged<uint, int, int, int, uint, void>;
using unsafe DrawElementsFrom = delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>;

namespace Sproutlight.Desktop;

/// <summary>
/// Stands between Skia and the driver's functions that build programs, make textures and draw, and adds the time of each
/// call to the workload of the world being drawn: what a long frame's presenting went on, where "the driver drew" alone
/// cannot tell a first kind of drawing compiled from a screen's new textures. Only for measuring: each call then costs a
/// little more.
/// </summary>
static unsafe class DriverTiming
{
    // One context per process, so the driver's functions are kept once.
    static OneName compileShader, linkProgram;
    static TexStorage texStorage;
    /// <summary>
    /// One type serves both, as their parameters have the same types in the same order, though the
    /// third is a format in one and an offset in the other.
    /// </summary>
    static TexPixels texImage, texSubImage;
    static DrawArrays drawArrays;
    static DrawElements drawElements;
    static DrawRange drawRange;
    static DrawArraysMany drawArraysMany;
    static DrawElementsMany drawElementsMany;
    static DrawArraysFrom drawArraysFrom;
    static DrawElementsFrom drawElementsFrom;

    /// <summary>The function to hand Skia for <paramref name="name"/>: one that times the driver's, or the driver's.</summary>
    public static nint Wrap(string name, nint function)
    {
        // A missing function must stay 0, so that Skia can tell that the driver lacks it. Wrapped,
        // it would look present, and the first call would jump to address 0.
        if (function == 0)
            return 0;
        // Names must match exactly. Each case fills its field before it returns the method that
        // reads it, and asking for a name again replaces the kept address.
        switch (name)
        {
            case "glCompileShader":
                compileShader = (OneName)function;
                // The inner cast has the compiler check the method against the signature. The cast
                // from nint above checks nothing, so a wrong type there would only show as
                // corrupted arguments at run time.
                return (nint)(OneName)(&CompileShader);
            case "glLinkProgram":
                linkProgram = (OneName)function;
                return (nint)(OneName)(&LinkProgram);
            case "glTexStorage2D":
                texStorage = (TexStorage)function;
                return (nint)(TexStorage)(&TexStorage2D);
            case "glTexImage2D":
                texImage = (TexPixels)function;
                return (nint)(TexPixels)(&TexImage2D);
            case "glTexSubImage2D":
                texSubImage = (TexPixels)function;
                return (nint)(TexPixels)(&TexSubImage2D);
            case "glDrawArrays":
                drawArrays = (DrawArrays)function;
                return (nint)(DrawArrays)(&DrawArraysTimed);
            case "glDrawElements":
                drawElements = (DrawElements)function;
                return (nint)(DrawElements)(&DrawElementsTimed);
            case "glDrawRangeElements":
                drawRange = (DrawRange)function;
                return (nint)(DrawRange)(&DrawRangeTimed);
            case "glDrawArraysInstanced":
                drawArraysMany = (DrawArraysMany)function;
                return (nint)(DrawArraysMany)(&DrawArraysManyTimed);
            case "glDrawElementsInstanced":
                drawElementsMany = (DrawElementsMany)function;
                return (nint)(DrawElementsMany)(&DrawElementsManyTimed);
            case "glDrawArraysInstancedBaseInstance":
                drawArraysFrom = (DrawArraysFrom)function;
                return (nint)(DrawArraysFrom)(&DrawArraysFromTimed);
            case "glDrawElementsInstancedBaseVertexBaseInstance":
                drawElementsFrom = (DrawElementsFrom)function;
                return (nint)(DrawElementsFrom)(&DrawElementsFromTimed);
            // Other functions go to Skia as the driver gave them, so they cost nothing extra and
            // their time isn't in the workload.
            default:
                return function;
        }
    }

    // A program is counted once, as it is linked; its two shaders' compiling adds only time.
    [UnmanagedCallersOnly]
    static void CompileShader(uint shader)
    {
        // The timing is disposed when the method returns, so it spans the driver's call.
        using var timing = Workload.Time(Work.ProgramsBuilt, count: 0);
        compileShader(shader);
    }

    /// <summary>
    /// Native code calls this through its address; C# can't call it by name. An exception must not
    /// leave it, as that would end the process.
    /// </summary>
    [UnmanagedCallersOnly]
    static void LinkProgram(uint program)
    {
        using var timing = Workload.Time(Work.ProgramsBuilt);
        linkProgram(program);
    }

    /// <summary>
    /// One call sets aside memory for all the levels, so a texture made this way is counted once,
    /// however many it has.
    /// </summary>
    [UnmanagedCallersOnly]
    static void TexStorage2D(uint target, int levels, uint format, int width, int height)
    {
        using var timing = Workload.Time(Work.TexturesMade);
        texStorage(target, levels, format, width, height);
    }

    /// <summary>
    /// A null pointer in pixels is valid in OpenGL and makes a texture without contents, so it is
    /// passed on untested.
    /// </summary>
    [UnmanagedCallersOnly]
    static void TexImage2D(uint target, int level, int inside, int width, int height, int border, uint format, uint type,
        nint pixels)
    {
        using var timing = Workload.Time(Work.TexturesMade);
        texImage(target, level, inside, width, height, border, format, type, pixels);
    }

    /// <summary>
    /// Writes into a texture that already exists, so it adds time but no count: one glTexStorage2D
    /// and three of these give four timings and one texture.
    /// </summary>
    [UnmanagedCallersOnly]
    static void TexSubImage2D(uint target, int level, int x, int y, int width, int height, uint format, uint type,
        nint pixels)
    {
        using var timing = Workload.Time(Work.TexturesMade, count: 0);
        texSubImage(target, level, x, y, width, height, format, type, pixels);
    }

    /// <summary>
    /// The count here is of vertices; the workload counts the call as a draw, whether it has 3
    /// vertices or 3000.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawArraysTimed(uint mode, int first, int count)
    {
        using var timing = Workload.Time(Work.DrawCalls);
        drawArrays(mode, first, count);
    }

    /// <summary>
    /// With an index buffer bound, indices is an offset into it and not an address, so it must not
    /// be read here.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawElementsTimed(uint mode, int count, uint type, nint indices)
    {
        using var timing = Workload.Time(Work.DrawCalls);
        drawElements(mode, count, type, indices);
    }

    /// <summary>
    /// The start and end are the caller's promise of the lowest and highest index used, and go on
    /// unchecked.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawRangeTimed(uint mode, uint start, uint end, int count, uint type, nint indices)
    {
        using var timing = Workload.Time(Work.DrawCalls);
        drawRange(mode, start, end, count, type, indices);
    }

    /// <summary>
    /// A call is one draw for the workload, even when it draws 100 instances.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawArraysManyTimed(uint mode, int first, int count, int instances)
    {
        using var timing = Workload.Time(Work.DrawCalls);
        drawArraysMany(mode, first, count, instances);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsManyTimed(uint mode, int count, uint type, nint indices, int instances)
    {
        using var timing = Workload.Time(Work.DrawCalls);
        drawElementsMany(mode, count, type, indices, instances);
    }

    /// <summary>
    /// The firstInstance shifts where per-instance attributes are read from, and leaves the number
    /// of instances as it is.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawArraysFromTimed(uint mode, int first, int count, int instances, uint firstInstance)
    {
        using var timing = Workload.Time(Work.DrawCalls);
        drawArraysFrom(mode, first, count, instances, firstInstance);
    }

    /// <summary>
    /// The firstVertex is added to each index and may be negative: with 100, index 5 reads vertex
    /// 105.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawElementsFromTimed(uint mode, int count, uint type, nint indices, int instances, int firstVertex,
        uint firstInstance)
    {
        using var timing = Workload.Time(Work.DrawCalls);
        drawElementsFrom(mode, count, type, indices, instances, firstVertex, firstInstance);
    }
}
