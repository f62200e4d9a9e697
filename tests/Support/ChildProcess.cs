using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tests.Support;

/// <summary>
/// Runs one test in a new process: this assembly again, as a program. To debug a test, start it by hand with the
/// class, the method and any arguments as JSON.
/// </summary>
public static class ChildProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(8);
    private static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Returns what the test printed if it failed, or null if it passed.</summary>
    public static async Task<string?> RunTest(Type type, string method, object?[] arguments)
    {
        string[] commandLine =
        [
            type.FullName!,
            method,
            .. arguments.Select(item => JsonSerializer.Serialize(item, Json)),
        ];
        var result = await Run(type.Assembly.Location, commandLine);
        return result.ExitCode == 0 ? null : $"{result.Error}{result.Output}(exit code {result.ExitCode})";
    }

    /// <summary>Runs one of our programs to its end, or kills it when it takes far too long.</summary>
    public static async Task<(int ExitCode, string Output, string Error)> Run(
        string assembly,
        params string[] arguments
    )
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        using var timeout = new CancellationTokenSource(Limit);
        using var kill = timeout.Token.Register(() => process.Kill(entireProcessTree: true));
        var (output, error) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return (process.ExitCode, await output, await error);
    }

    private static int Main(string[] args)
    {
        var type = Type.GetType(args[0], throwOnError: true)!;
        var method = type.GetMethod(args[1])!;
        var arguments = method
            .GetParameters()
            .Select((parameter, index) => Argument(parameter, args.ElementAtOrDefault(index + 2)));
        try
        {
            var instance = Activator.CreateInstance(type);
            using var cleanUp = instance as IDisposable;
            var result = method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
            (result as Task)?.GetAwaiter().GetResult();
            (instance as GameTestBase)?.AssertNoExceptionWasLogged();
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }
    }

    private static object? Argument(ParameterInfo parameter, string? json) =>
        json is null ? parameter.DefaultValue : JsonSerializer.Deserialize(json, parameter.ParameterType, Json);
}
