/*
 * Runs the desktop command line on strings of arguments and checks what reaches the game or is
 * written as an error. Run hands CommandLine.Run a command that only records its options in
 * started, so a null there means that the game was not launched. Xunit makes a new instance for
 * each case, so the file, the errors and started begin afresh.
 */
using Muster.Desktop;

namespace Muster.Tests;

public sealed class CommandLineTests : IDisposable
{
    readonly string file = Path.GetTempFileName();
    readonly StringWriter errors = new();
    DesktopOptions? started;

    public void Dispose() => File.Delete(file);

    [Fact]
    public void Every_option_reaches_the_game()
    {
        File.WriteAllText(file, """{ "level_data": 2 }""");
        Run("--save-dir here --remote FILE --size 600x800 --seed -7 --dev "
            + "--device tablet --platform iphone --channel far --adverts none");

        Assert.NotNull(started);
        var launch = started.Launch;
        Assert.Equal(("here", new PixelSize(600, 800)), (started.SaveFolder, started.Size));
        Assert.Equal((-7, ScreenInfo.Tablet, Platform.IPhone), (launch.World.Seed, launch.World.Screen, launch.World.Platform));
        Assert.Equal(2, (int?)launch.Remote?["level_data"]);
        Assert.Equal((true, "far", AdvertMode.None), (launch.Dev, launch.Channel, launch.Adverts));
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--size 99999x960")]
    [InlineData("--seed many")]
    [InlineData("--platform 7")]
    [InlineData("--save-dir FILE")]
    [InlineData("--remote FILE.missing")]
    [InlineData("--remote FILE", "[1]")]
    [InlineData("--remote FILE", "null")]
    [InlineData("--remote FILE", """{ "twice": 1, "twice": 2 }""")]
    public void A_mistake_is_answered_with_one_line_that_names_the_option(string arguments, string contents = "")
    {
        File.WriteAllText(file, contents);
        Assert.Equal(CommandLine.Misused, Run(arguments));
        Assert.Null(started);
        // The first word of a case is its option, as --size in "--size 540". The final newline is
        // trimmed off, so a second line of output fails Assert.Single.
        Assert.Contains(arguments.Split(' ')[0], Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    int Run(string arguments)
    {
        var command = new GameCommand(options =>
        {
            started = options;
            return 0;
        });
        // Split before FILE is replaced, so that a temporary path with a space stays one argument.
        // FILE.missing becomes that path with a suffix.
        return CommandLine.Run(command, [.. arguments.Split(' ').Select(word => word.Replace("FILE", file))], errors);
    }
}
