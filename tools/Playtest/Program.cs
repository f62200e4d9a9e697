namespace Playtest;

internal static class Program
{
    private static void Main() => Console.WriteLine($"Veltrix {App.Version}");
}
