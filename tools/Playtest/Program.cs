/*
 * Gathers the verbs under one root command, whose parsed invocation supplies the process's exit
 * code.
 */
using System.CommandLine;
using Knockabout.Playtest;

RootCommand verbs = new("Plays, measures and photographs the shipped game.")
{
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    LookVerb.Create(),
    DriveVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
    IconVerb.Create(),
};
return verbs.Parse(args).Invoke();
