/*
 * Builds the daily reward popup with its seven days, their amounts and the panel sprites for
 * claimed, today's and coming days. Day makes one cell and is used for both sizes, telling the
 * grand one by its height. The screen is handed the data and the cells as two separate lists,
 * matched by position. Listeners added at the end compare the state at opening with that at
 * closing, to announce a claim.
 */
namespace Knockabout.Content;

/// <summary>The week of daily rewards: six small days and a grand seventh.</summary>
static class DailyRewardScreen
{
    const float CellHeight = 260;
    const float Corner = 34;
    const float ButtonHeight = 108;

    /// <summary>
    /// One amount for each day, in order. The length sets how many data entries are made, while the
    /// cells below are fixed at six and one, so change both together.
    /// </summary>
    static readonly int[] Amounts = [50, 80, 120, 160, 220, 300, 600];

    public static readonly Template<DailyRewardUI> Template = new(
        nameof(DailyRewardUI),
        root =>
        {
            var popup = root.Popup("Daily reward", 1300, 760);
            // The small cells fill two rows of three: i = 4 gives column 1, row 1, so x = -460 +
            // 276 = -184 and y = 132 - 272 = -140. Rows 272 apart leave a gap of 12 between cells
            // of 260, and the grand cell's 532 is two cells plus that gap, centred at -4 between
            // the rows.
            var screen = root.Add(
                new DailyRewardUI
                {
                    transitionBase = popup.Transition,
                    dailyRewardDatas =
                    [
                        .. Amounts.Select(
                            (amount, i) =>
                                new DailyRewardData(
                                    $"Day {i + 1}",
                                    i < 3 ? Icons.Fish
                                        : i < 6 ? Icons.FishPile
                                        : Icons.ChestGold,
                                    amount
                                )
                        ),
                    ],
                    days =
                    [
                        .. Enumerable.Range(0, 6).Select(i => Day(popup.Body, Haze, 260, CellHeight).At(-460 + i % 3 * 276, 132 - i / 3 * 272)),
                        Day(popup.Body, Plum, 360, 532).At(418, -4),
                    ],
                    claimedSprite = Skins.Panel(Lighter(Slate, .5f), CellHeight, Corner),
                    todaySprite = Skins.Panel(Gold, CellHeight, Corner),
                    tomorrowSprite = Skins.Panel(Sky, CellHeight, Corner),
                    claimBtn = popup.Footer().Button("Claim", Kit.Go, 400).WithKey(Key.Enter),
                    claimBtnSprite = Skins.Panel(Kit.Go, ButtonHeight),
                    claimedBtnSprite = Skins.Panel(Lighter(Slate, .3f), ButtonHeight),
                    exitBtn = popup.CloseButton().WithKey(Key.Escape),
                }
            );
            screen.exitBtn.AddListener(() => screen.Close(UICanvas.CloseDelay));
            // The fish fly once the screen is out of their way.
            bool wasWaiting = false;
            // Remembers whether a reward was due on opening. Without it, closing the screen on a
            // day already claimed would look the same as claiming.
            screen.OnOpen.Add(() => wasWaiting = DailyRewardUI.CanClaim);
            screen.OnCloseDirectly.Add(() =>
            {
                // True only if the reward was due at opening and no longer is, so leaving without
                // claiming raises nothing.
                if (wasWaiting && !DailyRewardUI.CanClaim)
                    GameEvents.DailyRewardClaimed.Value.Raise();
            });
            return screen.Hidden();
        }
    );

    static E_Rewards Day(SceneObject parent, Vector3 colour, float width, float height)
    {
        var face = parent.Panel(colour, width, height, Corner);
        // The picture takes .7 of a grand cell's width, 252 of 360, but only .44 of a small one's,
        // about 114 of 260.
        float picture = width * (height > CellHeight ? .7f : .44f);
        face.Obj.Glow(Colour.White, picture * 1.7f).At(0, 12);
        return face.Obj.Add(
            new E_Rewards
            {
                bg = face,
                bgSprite = face.Sprite!,
                day = face.Obj.Title("", 34, width - 40).At(Anchor.Top, 0, -40),
                icon = face.Obj.Icon(null, picture).At(0, 12),
                text = face.Obj.Title("", height > CellHeight ? 72 : 46, width - 40).At(Anchor.Bottom, 0, height > CellHeight ? 90 : 58),
                tickObject = face.Obj.Icon(Icons.Check, 100).At(56, -6).Hidden().Obj,
            }
        );
    }
}
