/*
 * Declares the game's options and turns their parsed values into one DesktopOptions for the play
 * function handed to the constructor, whose result becomes the exit code. The option objects are
 * locals captured by the action, as each serves both to register the option and to look up its
 * value. The action runs only when the command is invoked, after parsing.
 */
using System.CommandLine;

namespace Muster.Desktop;

/// <summary>What the command line asks for. Without a size, the window fits the display.</summary>
public sealed record DesktopOptions(LaunchOptions Launch, string SaveFolder, PixelSize? Size);

/// <summary>The game's command line.</summary>
public sealed class GameCommand : RootCommand
{
    public GameCommand(Func<DesktopOptions, int> play) : base("Buy soldiers, merge them and hold the road.")
    {
        var saveDir = new Option<string>("--save-dir")
        {
            Description = "The folder that keeps your progress.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UserFolder(),
        };
        // Refuses a blank name or an existing file. A folder that does not exist yet passes.
        saveDir.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var folder }] && (string.IsNullOrWhiteSpace(folder) || File.Exists(folder)))
                result.AddError($"--save-dir {folder}: expected a folder");
        });
        var remote = CommandLine.Remote();
        var size = CommandLine.Size("The window's size. The default nearly fills the display's height.");
        var seed = CommandLine.Number("--seed", "Repeats the same random draws. The default differs on every run.");
        var dev = new Option<bool>("--dev") { Description = "Adds the cheat panel and its keys, and prints the whole log." };
        var device = CommandLine.Device();
        var platform = CommandLine.Choice<Platform>("--platform", "The platform to behave as.");
        var channel = new Option<string>("--channel") { Description = "The distribution channel.", HelpName = "NAME" };
        var adverts = CommandLine.Choice<AdvertMode>("--adverts", "Which stand-in adverts are served.");
        // An option has to be in this list to be recognised; reading it in the action is not
        // enough.
        foreach (var option in new Option[] { saveDir, remote, size, seed, dev, device, platform, channel, adverts })
            Add(option);

        SetAction(given =>
        {
            // Only an absent seed is replaced by a random one, so --seed 0 stays 0.
            var launch = new LaunchOptions
            {
                World = new WorldSetup
                {
                    Seed = given.GetValue(seed) ?? Guid.NewGuid().GetHashCode(),
                    Platform = given.GetValue(platform),
                    Screen = given.GetValue(device).Screen(),
                },
                Remote = given.GetValue(remote),
                Dev = given.GetValue(dev),
                Channel = given.GetValue(channel) ?? "",
                Adverts = given.GetValue(adverts),
            };
            // The save folder is the default from UserFolder unless one was given, while an absent
            // size stays null.
            return play(new DesktopOptions(launch, given.GetRequiredValue(saveDir), given.GetValue(size)));
        });
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder is missing; otherwise it would come back
    /// empty and leave the relative path "Muster".
    /// </summary>
    static string UserFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Muster");
}
