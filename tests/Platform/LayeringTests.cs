/*
 * Loads the listed assemblies by name and looks through their references for names starting with
 * SDL or Silk. Veltrix.Platform must be the one that has any, so losing them there fails as well.
 */
using System.Reflection;

namespace Tests.PlatformTests;

public class LayeringTests
{
    [Fact]
    public void OnlyThePlatformReferencesSdlOrOpenGl()
    {
        string[] ours =
        [
            "Veltrix.Engine",
            "Veltrix.Platform",
            "Veltrix.Framework",
            "Veltrix.Game",
            "Veltrix.Scene",
            "veltrix",
            "Playtest",
            "Bake",
        ];

        var users = ours.Where(name => Assembly.Load(name).GetReferencedAssemblies().Any(IsNative));

        Assert.Equal(["Veltrix.Platform"], users);

        static bool IsNative(AssemblyName other) => other.Name!.StartsWith("SDL") || other.Name.StartsWith("Silk");
    }
}
