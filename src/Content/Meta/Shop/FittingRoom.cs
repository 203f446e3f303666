namespace Knockabout.Content;

/// <summary>Shows a live cat trying on whatever is selected in the shop.</summary>
sealed class FittingRoom(CameraPicture picture, UiText caption) : Component
{
    /// <summary>Far above the town, where nothing else is in the picture.</summary>
    static readonly Vector3 Place = V(0, 2000, 0);

    /// <summary>The pale disc that the cat stands on, in the picture with it so that its feet are on it whatever its pose.</summary>
    static readonly Mesh Disc = new(m => m.Cylinder(V(0, -.02, 0), .33f, .02f, Lighter(Sky, .55f), 40));

    SceneObject? room;
    PlayerViewShop? cat;
    Enum? tried;

    public UIShop Shop { get; set; } = null!;

    /// <summary>Dresses the stage, and returns the picture of the selected item.</summary>
    public static UiImage Build(SceneObject stage)
    {
        var picture = new CameraPicture { Size = new(512) };
        stage.Rays(520).At(0, 20);
        stage.Icon(picture, 480).At(0, 10);
        stage.Add(new FittingRoom(picture, stage.Title("", 46, 440).At(Anchor.Bottom, 0, 70)));
        var corner = stage.Plate(Colour.White.WithAlpha(.5f), 120, 120, 60).At(Anchor.TopRight, -82, -82).Obj.Icon(null, 112);
        corner.Obj.Add(new BareHeadPicture(corner));
        return corner;
    }

    protected override void OnDeactivated()
    {
        room.OrNull()?.SetActive(false);
        tried = null;
    }

    protected override void OnFrame()
    {
        if (Shop.currentItem?.Type is { } selected && !ReferenceEquals(selected, tried))
            TryOn(tried = selected);
        cat?.Obj.LocalRotation = Rot.Yaw(14 + 10 * Sin(Clock.RealTime * .9f));
    }

    void TryOn(Enum item)
    {
        room ??= BuildRoom();
        room.SetActive(true);
        cat!.OnInit();
        cat.TryCloth(Shop.GetShopTypeFromEnum(item), item);
        // Left idle, it would keep looking over its shoulder.
        cat.currentSkin!.ResetAnim();
        cat.currentSkin.ChangeAnim("wave");
        caption.Text = Localized.Text(ShopCatalogue.NameOf(item));
    }

    SceneObject BuildRoom()
    {
        var made = SceneObject.Create("Fitting room");
        made.KeepAcrossScenes();
        made.Position = Place;
        made.Child("Disc").Draw(Disc, Material.Backdrop);
        cat = made.Child("Cat").With(new Item3DViewer()).Add<PlayerViewShop>();
        var camera = made.Child("Camera", V(0, .6, 1.9));
        camera.LookAt(Place + V(0, .35, 0));
        camera.Add(
            new Camera
            {
                Target = picture,
                FieldOfView = 27,
                NearClip = .1f,
                FarClip = 10,
                Depth = -10,
            }
        );
        return made;
    }
}
