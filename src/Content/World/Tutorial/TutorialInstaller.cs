/*
 * Assembles the two tutorials as sequencers with ordered steps and hands them to the hub's flow.
 * Install adds the boxes first, then passes each sequencer and its steps to Sequence. A sequencer
 * and its final step share the same completion value.
 */
namespace Knockabout.Content;

/// <summary>Builds the first-run tutorial and the reload tutorial.</summary>
static partial class TutorialInstaller
{
    public static void Install(BaseSceneParts scene)
    {
        AddBoxes(scene);
        var flow = scene.Hub.flow;
        flow.tut = Sequence(
            flow.Obj.Child("FirstRunTutorial").Add(new GM_Flow_Tut { _boolTutCompleted = GameEvents.TutorialCompleted }),
            new Tut_CutScene { _cutSceneTutorial = CutSceneLibrary.Opening },
            new Tut_TurnOffLoadingScene(),
            new Tut_RotateCam { _fAngleCondition = 24 },
            new Tut_MoveToBox { _fDistanceCondition = 1.4f },
            new Tut_SmashBox(),
            new Tut_CollectFish { _fDelayComplete = 2.8f },
            new Tut_Final { _boolTutComplete = GameEvents.TutorialCompleted }
        );

        // Kept in a local because one of its own steps needs a reference to it.
        var reload = flow.Obj.Child("ReloadTutorial").Add(new GM_Flow_TutMonkey { _boolTutCompleted = GameEvents.ReloadTutorialCompleted });
        flow.tutMonkey = Sequence(
            reload,
            new Tut_Goto_ReloadZone { _cacheFlowTutMonkey = reload },
            new Tut_Final_Monkey { _boolTutComplete = GameEvents.ReloadTutorialCompleted }
        );
    }

    /// <summary>
    /// Puts each step on a child object named after its type. SetupTuts comes last, when the steps
    /// are attached and the array is set. Returning T spares the caller a cast.
    /// </summary>
    static T Sequence<T>(T sequencer, params Tut_Base[] steps)
        where T : GM_Flow_Tut
    {
        foreach (var step in steps)
            sequencer.Obj.Child(step.GetType().Name).Add(step);
        sequencer._arrTut = steps;
        sequencer.SetupTuts();
        return sequencer;
    }
}
