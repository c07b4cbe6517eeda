namespace Quorvant.Qorn.Content;

/// <summary>
/// The models that the workbench shows, each laid out as the item view expects: the root with its setup, its box and
/// its turning, the visible model below it, lit by a warm key and a cold rim, and a camera with its fitter and zoom.
/// Measures are the items' own, in metres.
/// </summary>
internal static class ItemModels
{
    /// <summary>The dark behind an item, the glass of the interface seen from inside.</summary>
    private static readonly Color Backdrop = new(0.035f, 0.04f, 0.055f);

    /// <summary>An item that is only turned and zoomed.</summary>
    public static Func<AssetScope, SceneObject> Plain(string id, Vector2 size) => assets =>
    {
        var root = Root(assets, id, size, out _);
        PinchCamera(root);
        Finish(root, size);
        return root;
    };

    /// <summary>
    /// The invitation, folded in three and pinned by the brooch. Pulling the brooch out to the right lets it drop away;
    /// the flaps then open, the letter turns to its written side, and its camera swaps to read mode.
    /// </summary>
    public static Func<AssetScope, SceneObject> InvitationLetter => assets =>
    {
        var root = Root(assets, GameItems.Invitation, InvitationPaper.Folded, out var letter);
        var pinch = PinchCamera(root);
        var reading = Reading(root, InvitationPaper.ReadingPadding).Owner;
        reading.Active = false;
        var zoom = root.Add(new ZoomModeChanger { pinchZoomObject = pinch.Owner, readModeObject = reading });

        var brooch = letter.Find("Brooch")!;
        brooch.Add(new BoxCollider { Size = InvitationPaper.BroochGrip });
        var pull = brooch.Add(new PullableObject
        {
            dragAxis = Vector3.UnitX,
            dragDistance = InvitationPaper.PinLength,
            axisSpace = AxisDraggableObject.AxisSpace.Local,
            saveFileKey = "InvitationBroochPulled",
            lockWhenOpen = true,
            itemCamera = pinch,
            openSound = Sounds.Effect(assets, "paper/unfold", 3),
            interactSound = Sounds.Effect(assets, "paper/brooch_pull", 2),
        });
        pull.openAnimation = brooch.Add(new PullableObjectFallAnimation { initialForce = 0.02f, initialTorque = 0.0004f, gravityModifier = 0.5f, animationFadeDuration = 0.7f });

        var setup = Finish(root, InvitationPaper.Folded);
        var item = root.Add(new InvitationLetterItem
        {
            itemSetup = setup,
            boxVolume = root.Require<BoxVolume>(),
            defaultItemID = GameItems.Invitation,
            changedItemID = GameItems.OpenedInvitation,
            changedItemBounds = InvitationPaper.Opened,
            pullableObject = pull,
            zoomModeChanger = zoom,
        });
        InvitationPaper.Add(assets, letter);
        letter.Add(new InvitationLetter { item = item, animator = letter.Add(new Animator { Graph = InvitationPaper.Opening(letter) }) });
        return root;
    };

    /// <summary>The opened invitation as it is found again: its written side to the reader, read in read mode, and marked in ink if the reader likes.</summary>
    public static Func<AssetScope, SceneObject> OpenedInvitation => assets =>
    {
        var root = Root(assets, GameItems.OpenedInvitation, InvitationPaper.Opened, out var letter);
        letter.Transform.LocalRotation = Rotations.FromAngles(InvitationPaper.Turned);
        InvitationPaper.Add(assets, letter).Active = true;
        Inkable(root, letter);
        Reading(root, InvitationPaper.ReadingPadding);
        Finish(root, InvitationPaper.Opened);
        return root;
    };

    /// <summary>Lets the marker's ink lie on every surface of the item's shape, kept with the item through the save file.</summary>
    private static void Inkable(SceneObject root, SceneObject shape)
    {
        foreach (var renderer in shape.GetAllBelow<MeshRenderer>(includeInactive: true))
        {
            renderer.Material.Shader = MeshShader.Painted;
            renderer.Owner.Add(new MeshCollider());
            renderer.Owner.Add(new Paintable());
        }

        root.Add(new MarkerToolItem());
    }

    /// <summary>
    /// A volume of Aurel's notebook: a click on the right or left half of the book turns a leaf on or back round its
    /// rings, and it is read in read mode, where a sideways drag turns it too.
    /// </summary>
    public static Func<AssetScope, SceneObject> Notebook(string id) => assets =>
    {
        var root = Root(assets, id, NotebookBook.Size, out var book);
        var reading = Reading(root, NotebookBook.ReadingPadding);
        NotebookBook.Bind(assets, id, root, root.Find("Model")!, book, reading);
        Finish(root, NotebookBook.Size);
        return root;
    };

    /// <summary>The great folio, open at the passages that it prints, read in read mode and marked in ink.</summary>
    public static Func<AssetScope, SceneObject> Folio => assets =>
    {
        var root = Root(assets, GameItems.Folio, FolioModel.Size, out var folio);
        FolioModel.Dress(assets, root, folio);
        Reading(root, FolioModel.ReadingPadding);
        Finish(root, FolioModel.Size);
        return root;
    };

    /// <summary>The root of an item's model, its box of the size given, and its shape from the item's model below it.</summary>
    internal static SceneObject Root(AssetScope assets, string id, Vector2 size, out SceneObject shape)
    {
        var root = new SceneObject($"{id}_Model");
        root.Add(new BoxVolume { size = size });
        var model = root.AddChild("Model");
        shape = model.AddChild(assets.Open<Model>($"models/{id}.glb").Instantiate("Shape"));
        root.Add(new ItemRotation { targetTransform = model.Transform });
        var key = model.AddChild("Key").Add(new Light { Kind = LightKind.Directional, Color = new Color(1, 0.86f, 0.66f), Intensity = 0.85f });
        key.Transform.Rotation = Rotations.Looking(new Vector3(0.5f, -0.55f, 1), Vector3.UnitY);
        var rim = root.AddChild("Rim").Add(new Light { Kind = LightKind.Directional, Color = new Color(0.55f, 0.65f, 0.9f), Intensity = 0.5f });
        rim.Transform.Rotation = Rotations.Looking(new Vector3(-0.6f, 0.3f, -0.4f), Vector3.UnitY);
        return root;
    }

    /// <summary>The camera that an item is turned and zoomed under.</summary>
    internal static Camera PinchCamera(SceneObject root)
    {
        var camera = Camera(root, "ItemCamera");
        camera.Owner.Add(new PinchZoom { cam = camera });
        camera.Owner.Add(new PinchZoomDetector());
        return camera;
    }

    /// <summary>The camera that reads a page: turned flat, it fills the middle column of the screen and scrolls.</summary>
    private static ReadModeZoom Reading(SceneObject root, PixelPadding padding)
    {
        var reading = Camera(root, "ReadingCamera");
        var scroll = reading.Owner.Add(new ReadModeScroll { cam = reading });
        return reading.Owner.Add(new ReadModeZoom
        {
            cam = reading,
            boxVolume = root.Require<BoxVolume>(),
            readModeScroll = scroll,
            useOverridePadding = true,
            overridePixelPadding = padding,
        });
    }

    private static Camera Camera(SceneObject root, string name)
    {
        var owner = root.AddChild(name, new Transform { LocalPosition = new Vector3(0, 0, -1) });
        // The tools reach the item through whichever of its cameras shows it.
        owner.Tag = ToolBehaviour.ItemCameraTag;
        // What only the adderstone shows is drawn where its hole lets the camera see.
        var camera = owner.Add(new Camera { FieldOfView = 30, Near = 0.05f, Far = 2, Order = 10, Background = Backdrop, PeepholeLayers = LayerSet.Of(GhostVisual.GhostLayer) });
        // The parts of an item are taken by the pointer through its camera.
        owner.Add(new ColliderRaycaster());
        owner.Add(new CameraItemFitter { targetCamera = camera, defaultPixelPadding = new PixelPadding(Top: 260, Bottom: 300, Left: 200, Right: 200) });
        return camera;
    }

    /// <summary>The item's setup, which fits the camera, over the cone that keeps the camera about the item.</summary>
    internal static ItemSetup Finish(SceneObject root, Vector2 size)
    {
        var cone = root.AddChild("Cone").Add(new ConeVolume { itemBounds = root.Require<BoxVolume>(), maxRadius = size.X * 0.4f, distanceAtMaxZoomIn = size.X * 0.5f });
        return root.Add(new ItemSetup { coneVolume = cone });
    }
}
