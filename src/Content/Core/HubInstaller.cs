/*
 * Assembles the hub in a fixed order. Install adds the data components, then the flow, then the
 * popups, which need the flow's label canvas, then the services, and last runs the registered
 * set-up steps on the hub. Popup templates and set-up steps are loaded from the folders named in
 * CatalogExtensions, so they must be registered before Install is called.
 */
namespace Knockabout.Content;

/// <summary>Builds the hub. Each area fills in its own parts through <see cref="CatalogExtensions.OnHub"/>.</summary>
public static class HubInstaller
{
    /// <summary>
    /// Labels at 1, managed screens at 10 (ServiceInstaller.ScreenOrder) and popups at 20 stack in
    /// that order, so a popup covers both.
    /// </summary>
    public const int LabelOrder = 1;
    public const int PopupOrder = 20;

    public static GM Install(SceneObject root)
    {
        var obj = root.Child(nameof(GM));
        var hub = obj.Add<GM>();
        hub.action = obj.Add<GM_Action>();
        hub.actionQueue = obj.Add<GM_ActionQueue>();
        hub.dynamicData = obj.Add<GM_DynamicData>();
        obj.Add<SaveProblemWatch>();
        hub.packageStaticData = obj.Add<GM_PackageStaticData>();
        hub.gameplayMode = obj.Add(new GM_GameplayMode { ammunitionData = CoreAssets.Ammunition, _eGamepalyModeValue = EGameplayMode.Normal });
        hub.soData = obj.Add(
            new GM_SoData
            {
                gameDataSO = CoreAssets.GameData,
                userDataSO = UserData.Ins,
                UpdateSkillInterfaceEvent = CoreAssets.SkillChanged,
            }
        );
        hub.pool = obj.Child("Pool").Add(new PoolObjects { _bConsoleLog = false });
        hub.boss = obj.Child("Boss").Add<GM_Boss>();
        hub.flow = Flow(obj.Child("Flow"));
        hub.ui = Popups(obj.Child("Popups"), hub.flow._canvas);
        ServiceInstaller.Install(root);

        // Kept last, because a step is handed the whole hub and may use the fields set above,
        // which would still be null earlier.
        foreach (var setUp in Resources.LoadAll<Action<GM>>(CatalogExtensions.HubSetupFolder))
            setUp(hub);
        return hub;
    }

    static GM_Flow Flow(SceneObject obj)
    {
        var drops = obj.Add(
            new GM_Flow_ItemDrop
            {
                _bConsoleLog = false,
                _iLevelUnder_3_Tier_1 = 2,
                _iLevelUnder_3_Tier_2 = 3,
                _iLevelUnder_3_Tier_3 = 4,
                _iLevelHigher_3_Tier_1 = 2,
                _iLevelHigher_3_Tier_2 = 4,
                _iLevelHigher_3_Tier_3 = 6,
            }
        );
        // Both drop fields hold the one component, so they share its state.
        return obj.Add(
            new GM_Flow
            {
                itemDrop = drops,
                flowItemDrop = drops,
                dogAlert = obj.Add(new GM_Flow_DogAlert { _bConsoleLog = false, _iCDAlert = 240 }),
                warningRunNow = obj.Add<GM_Flow_WarningRunNow>(),
                _canvas = obj.Child("Labels").Add(new Canvas { SortOrder = LabelOrder }),
            }
        );
    }

    static GM_UI Popups(SceneObject obj, Canvas labels)
    {
        obj.Add(new Canvas { SortOrder = PopupOrder });
        // The second group sits on the label canvas, not on this object, so GM_UI holds a group
        // for the labels as well as one for the popups.
        var ui = obj.Add(new GM_UI { canvasGroup1 = obj.Add<CanvasGroup>(), canvasGroup2 = labels.Obj.Add<CanvasGroup>() });
        foreach (var template in Resources.LoadAll<Template>(CatalogExtensions.HubPopupFolder))
        {
            var popup = template.Place(obj);
            popup.SetActive(false);
            ui.AddUI(popup);
        }
        return ui;
    }
}
