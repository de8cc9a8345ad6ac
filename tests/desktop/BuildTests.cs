/*
 * Reads the headers of the assemblies that hold WarmUp, GameCatalog and World and checks that each
 * carries ahead-of-time machine code beside its IL, unless it was built without optimisation.
 */
using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using Sproutlight.Desktop;

namespace Sproutlight.Tests;

public class BuildTests
{
    [Fact]
    public void An_optimised_build_of_the_game_carries_its_machine_code()
    {
        if (RuntimeInformation.RuntimeIdentifier != "linux-x64")
            return; // The only host whose compiler the build can fetch.
        foreach (var assembly in new[] { typeof(WarmUp).Assembly, typeof(GameCatalog).Assembly, typeof(World).Assembly })
        {
            if (assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true)
                continue;
            using var reader = new PEReader(File.OpenRead(assembly.Location));
            // An assembly with IL alone has an empty managed native header directory;
            // ahead-of-time compilation fills it in.
            var compiled = reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0;
            Assert.True(compiled, $"{assembly.GetName().Name} is IL only");
        }
    }
}
