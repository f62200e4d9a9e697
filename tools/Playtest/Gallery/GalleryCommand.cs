/*
 * Turns the `gallery` command line into folders of pictures. Run plays two parts: without the
 * hidden --chapter option it is the parent, which picks the chapters and starts a child for each
 * through ShootApart; with it, it is the child, which takes one chapter's pictures in Shoot. The
 * two share no memory: the child's output tells the parent what was taken, and its exit code
 * whether all went well.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Platform;
using Veltrix.Scene;

namespace Playtest.Gallery;

/// <summary>The `gallery` command. The game's state is static, so it runs itself again for each chapter.</summary>
internal static class GalleryCommand
{
    private const int ChaptersAtOnce = 3;

    private static readonly Option<string> Out = new("--out")
    {
        Description = "The folder for the pictures.",
        Required = true,
    };
    private static readonly Option<string> Only = new("--only")
    {
        Description = "Part of a chapter's name, or chapter/picture with part of a picture's name.",
        DefaultValueFactory = _ => "",
    };
    private static readonly Option<WindowSize> Size = new("--size")
    {
        Description = "The size of the pictures of screens.",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = result =>
        {
            var size = WindowSize.Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError($"--size takes {WindowSize.Form}.");
            // The parser has to return something for bad input too; the error added above stops
            // the command before the default is used.
            return size ?? default;
        },
    };
    private static readonly Option<string> InThisProcess = new("--chapter") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("gallery", "Takes a picture of every model, finish, stage and screen.")
        {
            Out,
            Only,
            Size,
            InThisProcess,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var folder = Directory.CreateDirectory(options.GetRequiredValue(Out)).FullName;
        // Two parts at most: "theme/pop" gives "theme" and "pop", and "theme" has no second part.
        // An empty string gives one empty part, which every chapter's name contains, so all are
        // taken.
        var only = options.GetRequiredValue(Only).Split('/', 2);
        if (options.GetValue(InThisProcess) is { } name)
            return Shoot(
                Chapter.All().Single(chapter => chapter.Name == name),
                folder,
                options.GetValue(Size),
                only.ElementAtOrDefault(1) ?? ""
            );

        var chapters = Chapter
            .All()
            .Where(chapter => chapter.Name.Contains(only[0], StringComparison.OrdinalIgnoreCase));
        // Filled from several threads at once; the order in which chapters finish does not matter
        // to the totals.
        var results = new ConcurrentBag<(int Pictures, bool Succeeded)>();
        Parallel.ForEach(
            chapters,
            new ParallelOptions { MaxDegreeOfParallelism = ChaptersAtOnce },
            chapter => results.Add(ShootApart(chapter))
        );
        var pictures = results.Sum(result => result.Pictures);
        if (pictures == 0)
            Console.Error.WriteLine(
                $"No picture was taken. The chapters: {string.Join(", ", Chapter.All().Select(chapter => chapter.Name))}."
            );
        Console.WriteLine(JsonSerializer.Serialize(new { pictures }));
        // The count is checked as well because All is true of an empty bag, and a filter that
        // matches nothing should fail.
        return pictures > 0 && results.All(result => result.Succeeded) ? 0 : 1;
    }

    private static (int Pictures, bool Succeeded) ShootApart(Chapter chapter)
    {
        // Passes on the arguments after the program's own path, so the child gets the same folder,
        // size and filter, and adds the chapter's name.
        using var process = ThisProgram.Start([
            .. Environment.GetCommandLineArgs()[1..],
            InThisProcess.Name,
            chapter.Name,
        ]);
        var pictures = 0;
        // Reading to the end before waiting keeps the child from blocking on a full pipe. Only
        // lines that end in .png are counted, though each one is passed on.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            pictures += line.EndsWith(".png", StringComparison.Ordinal) ? 1 : 0;
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            Console.Error.WriteLine($"The chapter {chapter.Name} failed.");
        return (pictures, process.ExitCode == 0);
    }

    private static int Shoot(Chapter chapter, string folder, WindowSize size, string only)
    {
        using var exceptions = new LoggedExceptions();
        var data = Directory.CreateTempSubdirectory("veltrix-gallery-");
        try
        {
            // Declared inside the try, so the window is disposed before the finally deletes the
            // data folder.
            using var window = new GameWindow(new WindowSetup(chapter.Name, size) { IsOffscreen = true });
            var host = new Headless(data.FullName);
            GameScene.RegisterAssets();
            chapter.Shoot(new Studio(host, size, Path.Combine(folder, chapter.Name.ToLowerInvariant()), only));
            App.Shutdown();
        }
        finally
        {
            data.Delete(recursive: true);
        }
        // An exception that was logged and not thrown still fails the chapter, even if its
        // pictures were taken.
        return exceptions.Count == 0 ? 0 : 1;
    }
}
