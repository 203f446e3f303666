using System.CommandLine;

namespace Knockabout.Playtest;

/// <summary>Photographs every place, character, cut-scene and screen.</summary>
internal static class ShotsVerb
{
    static readonly Argument<string> Folder = new("DIR") { Description = "Where the pictures go." };

    public static Command Create()
    {
        Command command = new("shots", "Takes a picture of every place, character, cut-scene and screen.") { Folder };
        command.SetAction(given =>
        {
            using var launch = new Launch();
            using var album = new Album(launch, given.GetRequiredValue(Folder));
            Guard.Invoke(album.Fill);
            Console.WriteLine($"{album.Count} pictures, {launch.Faults} faults");
            return launch.Faults == 0 ? 0 : 1;
        });
        return command;
    }
}
