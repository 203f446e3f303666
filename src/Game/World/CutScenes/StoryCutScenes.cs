namespace Knockabout.Game;

/// <summary>The big man in red arrives.</summary>
public sealed class CutSceneBotFatRedAppear() : CutSceneByTimeLine("Skip_Cut_Scene_BotFatRed_Appear");

/// <summary>The clown arrives.</summary>
public sealed class CutSceneClown() : CutSceneByTimeLine("Skip_Cut_Scene_Clown");

/// <summary>The cow notices the cat.</summary>
public sealed class CutSceneCowAppear() : CutSceneByTimeLine("Skip_Cut_Scene_Cow");

/// <summary>The airstrip is ruined.</summary>
public sealed class CutSceneDestroyAirport() : CutSceneByTimeLine("Skip_Cut_Scene_DestroyAirport");

/// <summary>The police dog goes on duty.</summary>
public sealed class CutSceneDogPolice() : CutSceneByTimeLine("Skip_Cut_Scene_Dog_Police");

/// <summary>The airstrip's dogs go on duty.</summary>
public sealed class CutSceneDogPoliceZone_5() : CutSceneByTimeLine("Skip_Cut_Scene_Dog_Police_Zone_5");

/// <summary>The restaurant is ruined.</summary>
public sealed class CutSceneZone2Destroyed() : CutSceneByTimeLine("Skip_Cut_Scene_Zone_2_Destroyed");

/// <summary>The police station is ruined.</summary>
public sealed class CutSceneZone3Destroyed() : CutSceneByTimeLine("Skip_Cut_Scene_Zone_3_Destroyed");

/// <summary>The fairground is ruined.</summary>
public sealed class CutSceneZone4Destroyed() : CutSceneByTimeLine("Skip_Cut_Scene_Zone_4_Destroyed");

/// <summary>The power yard is ruined.</summary>
public sealed class CutSceneZone6Destroyed() : CutSceneByTimeLine("Skip_Cut_Scene_Zone_6_Destroyed");

/// <summary>The monkey king's entrance, which starts by itself.</summary>
public sealed class CutSceneBossMonkey() : CutSceneByTimeLine("Skip_Cut_Scene_BossMonkey")
{
    protected override void OnCreated()
    {
        base.OnCreated();
        OnInit();
    }
}

/// <summary>The chef's entrance, which stands in for the restaurant's own introduction of him.</summary>
public sealed class CutSceneRestaurants() : CutSceneByTimeLine("Skip_Cut_Scene_Chef")
{
    public override void OnInit()
    {
        base.OnInit();
        Prefs.SetInt("Done_CutScene_Inside_Zone_2(Clone)", 1);
        LevelManager.Instant.TeleToCurrentCP(true);
    }
}
