/*
 * Finds the methods marked with TourAttribute by reflection, runs them in parallel and reports
 * faults and pictures. The exit code is 0 only if there was no fault and at least one picture, so
 * a filter that matches nothing counts as a failure.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Sproutlight.Playtest;

/// <summary>Marks a static method that takes a <see cref="Studio"/> and clicks its way through some screens.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class TourAttribute : Attribute;

/// <summary>Runs every tour in Korean and in English.</summary>
static class Shots
{
    public static int Run(string folder, string filter)
    {
        Directory.CreateDirectory(folder);
        // Each pairing of tour and language gets a Studio of its own. A marked method must be
        // static and take one Studio: CreateDelegate throws otherwise, outside the try below.
        var runs =
            from type in typeof(Shots).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where method.IsDefined(typeof(TourAttribute))
            let name = $"{type.Name}.{method.Name}"
            where name.Contains(filter, StringComparison.OrdinalIgnoreCase)
            from language in (int[])[0, 1]
            select (Name: name, Tour: method.CreateDelegate<Action<Studio>>(), Studio: new Studio(folder, language));

        var (faults, pictures) = (new ConcurrentBag<string>(), 0);
        Parallel.ForEach(runs, run =>
        {
            try
            {
                run.Tour(run.Studio);
            }
            catch (Exception exception)
            {
                faults.Add($"{run.Name}: {exception}");
            }
            // Placed after the catch, so that the pictures and faults of a tour that threw halfway
            // still count.
            run.Studio.Faults.ForEach(faults.Add);
            Interlocked.Add(ref pictures, run.Studio.Pictures);
        });

        // Equal faults, such as one met in both languages, print once, but the total below counts
        // them all.
        foreach (var fault in faults.Distinct().Order())
            Console.WriteLine(fault);
        Console.WriteLine($"shots: {pictures} pictures in {folder}, {faults.Count} faults");
        return faults.IsEmpty && pictures > 0 ? 0 : 1;
    }
}
