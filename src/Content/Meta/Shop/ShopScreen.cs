/*
 * Builds the shop window and its cells, and wires them to a UIShop, which is returned hidden.
 * Build lays out the popup, then creates the UIShop with the catalogue, the cell template, the two
 * tabs and the action buttons. The fitting room, arrow keys and close button are tied to it only
 * afterwards, because they need the finished shop. BuildCell makes one blank cell, whose picture
 * and price are placeholders until an item is put in it.
 */
namespace Knockabout.Content;

/// <summary>The shop: a fitting room on the left, the two tabs of cells on the right.</summary>
static class ShopScreen
{
    const float CellWidth = 204;
    const float CellHeight = 250;
    const float TabHeight = 96;
    /// <summary>
    /// Five cells of 204, four gaps of 12 and a padding of 8 at both sides take 1084 units, which
    /// just fits the scroll's 1090. A wider cell or a sixth column needs a wider scroll.
    /// </summary>
    const int Columns = 5;

    static readonly Template<ShopItem> Cell = new("Shop cell", BuildCell);

    public static readonly Template<UIShop> Template = new(nameof(UIShop), Build);

    static UIShop Build(SceneObject root)
    {
        var popup = root.Popup("Shop", 1700, 880, Plum);
        var stage = popup.Body.Panel(Sky, 500, 600, 44).At(-560, 50).Obj;
        var scroll = popup.Body.Scroll(1090, 612).At(250, -92);
        var actions = popup.Body.Area("Actions", 460, 108).At(-560, -330);
        // Both buttons are as wide as their area and both answer Enter. They are two of the four
        // entries of ButtonState below, beside two plates that are not buttons.
        var buy = actions.Button("Buy", Kit.Go, 460, Icons.Fish).WithKey(Key.Enter);
        var watch = actions.AdButton("Get it free", 460).WithKey(Key.Enter);

        var shop = root.Add(
            new UIShop
            {
                data = ShopCatalogue.Asset,
                cellTemplate = Cell,
                content = scroll.Content.Obj.With(
                    new GridLayout
                    {
                        Cell = new(CellWidth, CellHeight),
                        Spacing = new(12),
                        Columns = Columns,
                        FitContent = true,
                        Padding = new(8),
                    }
                ),
                // The skins come first: filling their tab is what grants the default one.
                shopBars =
                [
                    Tab(popup.Body, "Skins", Icons.Shirt, UIShop.ShopType.Skin, 50, Key.Digit1),
                    Tab(popup.Body, "Hats", Icons.Hat, UIShop.ShopType.Hat, 450, Key.Digit2),
                ],
                buttonState = actions.Add(
                    new ButtonState
                    {
                        buttonObjects = [buy.Obj, watch.Obj, Status(actions, "Wearing it", Icons.Check), Status(actions, "Special reward", Icons.Lock)],
                    }
                ),
                getItBtn = buy,
                adsBtn = watch,
                itemIcon = FittingRoom.Build(stage),
                notEnoughCoin = popup.Body.Toast("Not enough fish"),
            }
        );
        // The fitting room is put on the stage by FittingRoom.Build in the initialiser above, so
        // Require has to come after it.
        stage.Require<FittingRoom>().Shop = shop;
        // The current item is read anew at each call, and the result is null while nothing is
        // selected.
        scroll.ArrowKeys(Columns, () => shop.currentItem?.itemBtn.Obj);
        // Another tab may hold fewer rows, so each press of a tab takes the list back to its
        // start.
        foreach (var tab in shop.shopBars)
            tab.Obj.Require<ButtonBase>().AddListener(() => scroll.Progress = 0);

        var purse = stage.Pill(Icons.Fish, 230).At(Anchor.TopLeft, 170, -62);
        purse.Obj.Add(new MoneyCount { moneyText = purse.Text, OnMoneyChange = CoreAssets.MoneyChanged });
        popup.CloseButton().WithKey(Key.Escape).AddListener(() => shop.Close(0));
        return shop.Hidden();
    }

    static SceneObject Status(SceneObject parent, string english, Sprite icon)
    {
        var plate = parent.Plate(Sand, 460, 92, 46).Obj;
        plate.Icon(icon, 64).At(Anchor.Left, 56);
        plate.Note(english, 38, 330).At(36, 0);
        return plate;
    }

    /// <summary>
    /// The bar's icon field gets the English label, not the picture, which is only drawn on the
    /// face. The tabs are 380 wide with centres 400 apart, which leaves a gap of 20.
    /// </summary>
    static ShopBar Tab(SceneObject parent, string english, Sprite icon, UIShop.ShopType type, float x, Key key)
    {
        // One colour serves for both the first look and the disabled sprite, so a tab that was
        // never selected matches one that was left.
        var idle = Mix(Slate, Plum, .4f);
        var face = parent.Panel(idle, 380, TabHeight).At(x, 268).Named(english);
        face.Obj.Icon(icon, 66).At(Anchor.Left, 66, 7);
        var bar = face.Obj.Add(
            new ShopBar
            {
                type = type,
                bg = face,
                icon = face.Obj.Note(english, 46, 240).Tinted(White).At(34, 8),
                activeBGSprite = Skins.Panel(Gold, TabHeight),
                disableBGSprite = Skins.Panel(idle, TabHeight),
            }
        );
        face.Obj.Add<ButtonBase>().WithKey(key).AddListener(bar.Select);
        return bar;
    }

    /// <summary>
    /// Parts made later are drawn over earlier ones, so the order here matters. The selection plate
    /// comes before the face and shows only as a rim: it is 14 wider, which leaves 7 at each side.
    /// </summary>
    static ShopItem BuildCell(SceneObject cell)
    {
        cell.Sized(CellWidth, CellHeight);
        var selected = cell.Plate(Teal, CellWidth + 14, CellHeight + 8, 40).At(0, 3).Obj;
        var face = cell.Panel(Haze, CellWidth, CellHeight, 32);
        var halo = cell.Plate(Colour.White.WithAlpha(.6f), 150, 150, 75).At(0, 34);
        var worn = cell.Plate(Gold, 150, 150, 75).At(0, 34).Obj;
        var icon = cell.Icon(null, 164).At(0, 34);
        icon.Obj.Add(new BareHeadPicture(icon));

        // Every other strip covers this one, so it shows only on what is worn, selected or not.
        Strip(cell, Teal).Icon(Icons.Check, 54);
        var price = Strip(cell, Mix(Ink, Slate, .2f));
        var ad = Strip(cell, Kit.Ad);
        ad.Icon(Icons.Video, 50).At(Anchor.Left, 30);
        ad.Title("Free", 28, 106).At(24, 0);
        var owned = Strip(cell, Kit.Go);
        owned.Title("Wear", 28, 150);

        // The state objects run for sale, owned, worn, selected. The first is an empty child, so
        // showing it draws nothing and the price or ad strip stays in view.
        return cell.Add(
            new ShopItem
            {
                itemBtn = face.Obj.Add<UiButton>(),
                stateObjects = [cell.Child("For sale"), owned, worn, selected],
                icon = icon,
                bgIcon = halo,
                costHolder = price,
                _imgFish = price.Icon(Icons.Fish, 54).At(Anchor.Left, 28).Turned(14),
                textCost = price.Title("0", 34, 106).At(24, 0),
                textSpecial = price.Title("", 28, 150).Tinted(Gold),
                adsHolder = ad,
            }
        );
    }

    /// <summary>
    /// Strips share one size and place, so a visible strip hides those made before it.
    /// </summary>
    static SceneObject Strip(SceneObject cell, Colour colour) => cell.Plate(colour, 172, 50, 25).At(Anchor.Bottom, 0, 58).Obj;
}
