using System.Diagnostics;

namespace Knockabout.Game.Tests;

/// <summary>
/// A launch makes no code while it runs. Dropped dynamic methods are finalised on a thread of their own, and with the
/// runtime's write-xor-execute protection that has brought the game down on some systems.
/// </summary>
public sealed class StartupCodeTests
{
    // The runtime's own stubs for native calls and multicast delegates are made once a signature and never dropped.
    const string RuntimeStub = "IL_STUB";

    [Fact]
    public void A_launch_to_the_town_and_a_second_launch_from_its_saves_make_no_dynamic_method()
    {
        var made = Probe(LaunchProbe.Launch).Where(name => !name.StartsWith(RuntimeStub, StringComparison.Ordinal));
        Assert.Empty(made);
    }

    [Fact]
    public void The_probe_sees_a_dynamic_method_made_on_purpose() =>
        Assert.Equal(["MadeOnPurpose"], Probe(LaunchProbe.Emit));

    static List<string> Probe(string mode)
    {
        string assembly = typeof(LaunchProbe).Assembly.Location;
        string Beside(string extension) => Path.ChangeExtension(assembly, extension);
        var start = new ProcessStartInfo(DotnetHost())
        {
            ArgumentList =
            {
                "exec",
                "--runtimeconfig",
                Beside(".runtimeconfig.json"),
                "--depsfile",
                Beside(".deps.json"),
                assembly,
                mode,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var probe = Process.Start(start)!;
        var errors = probe.StandardError.ReadToEndAsync();
        string output = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        Assert.True(probe.ExitCode == 0, $"The probe ended with {probe.ExitCode}: {errors.Result}");
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
    }

    static string DotnetHost() =>
        Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? path
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
}
