/*
 * Checks two items that turn into another item when they are handled in the item view: a dagger
 * whose sheath is dragged off, and a bottle that is shaken by dragging it from side to side.
 * AddSheath and AddBottle put the parts on the bench model, a click on Slot_0 opens the item, and
 * mouse drags then drive it. Results are read both from the open view through Shown and from
 * SaveFile.Current, so the item on screen and the item in the save have to agree. The changed item
 * is added to the lookup before the view is opened.
 */
using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.Tests.ItemViewGame;

namespace Quorvant.Qorn.Tests;

public sealed class ResearchItemTests
{
    private const string Blade = "Item_DaggerBare";
    private const string Brewed = "Item_BottleBrewed";

    [Fact]
    public void Pulling_off_the_daggers_sheath_bares_the_blade_once()
    {
        using var game = ShowDagger();
        var dagger = Shown.Owner.Require<ResearchDagger>();
        var changes = 0;
        dagger.Changed += () => changes++;

        // Half of the 0.4 track is 0.2 units, short of the open end, so nothing may change yet.
        // The second pull starts from wherever the sheath then lies and asks for 0.6 units, more
        // than the whole track.
        PullSheath(game, 0.5f);
        Assert.False(dagger.IsChanged);
        PullSheath(game, 1.5f);

        Assert.Equal((1, Blade), (changes, Shown.ItemID));
        Assert.True(SaveFile.Current.IsActiveItem(Blade));
        // The changed item takes the place of the boxed one, which has to move to the archive and
        // not just vanish from the save.
        Assert.True(SaveFile.Current.IsArchivedItem(Box));
    }

    [Fact]
    public void A_dagger_already_bare_is_not_changed_again_by_its_sheath()
    {
        using var game = ShowDagger(bare: true);
        var dagger = Shown.Owner.Require<ResearchDagger>();
        Assert.True(dagger.IsChanged);
        var changes = 0;
        dagger.Changed += () => changes++;

        PullSheath(game, 1.5f);

        Assert.Equal(0, changes);
        // The box is still the active item, so the pull has swapped nothing in the save either.
        Assert.True(SaveFile.Current.IsActiveItem(Box));
    }

    [Fact]
    public void Turning_the_bottle_back_and_forth_brews_the_potion_and_a_brewed_bottle_seen_again_stays_still()
    {
        using var game = WithBench(AddBottle);
        ItemGame.Lookup.AddItem(new ItemUIData { Name = Brewed, inventoryIcon = new Sprite(new Texture(4, 4)) { Name = "Icon" } });
        game.Click("Slot_0");
        var bottle = Shown.Owner.Require<WitchcraftBottle>();
        var potion = Shown.Owner.Find("Potion")!.Require<MeshRenderer>();
        Assert.Equal(0, potion.Material.GetFloat(ShakeBottle.BaseBlendProgress));

        var middle = game.Middle() + new Vector2(200, 0);
        // The drag first goes 120 pixels right, then makes five swings of 240 between the two
        // sides, 1320 pixels of travel in all.
        game.DragAlong([middle, .. Enumerable.Range(0, 6).Select(i => middle + new Vector2(i % 2 == 0 ? 120 : -120, 0))]);

        Assert.Equal((true, Brewed), (bottle.IsChanged, Shown.ItemID));
        Assert.False(Shown.Owner.Require<ShakeBottleDesktop>().Enabled);

        // A model built anew, as the next time the bottle is taken out, reads its change from the held item.
        Assert.True(ItemGame.Lookup.TryGet(Box, out var data));
        var again = data.modelTemplate!.Spawn();
        Assert.True(again.Require<WitchcraftBottle>().IsChanged);
        Assert.Equal(1, again.Find("Potion")!.Require<MeshRenderer>().Material.GetFloat(ShakeBottle.BaseBlendProgress));
        Assert.False(again.Require<ShakeBottleDesktop>().Enabled);
    }

    private static TestGame ShowDagger(bool bare = false)
    {
        var game = WithBench(AddSheath);
        ItemGame.Lookup.AddItem(new ItemUIData { Name = Blade, inventoryIcon = new Sprite(new Texture(4, 4)) { Name = "Icon" } });
        // Archiving the blade before the click is what makes the dagger come up already bare,
        // although the box is still the item being held.
        if (bare) SaveFile.Current.ArchiveItems([Blade]);
        return game.Click("Slot_0");
    }

    // Drags the sheath upwards by a share of its track.
    private static void PullSheath(TestGame game, float share)
    {
        var sheath = Shown.Owner.Find("Sheath")!;
        var camera = Shown.Camera!;
        var start = camera.WorldToScreen(sheath.Transform.Position).XY;
        // The 0.4 repeats the dragDistance set in AddSheath, so a share of 1 is the full track;
        // change both together. The end point is worked out in world space and projected, because
        // the drag itself is made in screen pixels.
        var end = camera.WorldToScreen(sheath.Transform.Position + new Vector3(0, 0.4f * share, 0)).XY;
        game.DragAlong([start, end]);
    }

    private static void AddBottle(SceneObject root)
    {
        var model = root.Find("Model")!;
        var potion = model.AddChild("Potion").Add(new MeshRenderer());
        // Shaking is measured on the model's own transform, so turning the model in the view is
        // what brews the potion.
        var shake = root.Add(new ShakeBottleDesktop { potionRenderer = potion, rotationSource = model.Transform });
        root.Add(new WitchcraftBottle
        {
            targets = [shake],
            potionRenderer = potion,
            itemSetup = root.Require<ItemSetup>(),
            boxVolume = root.Require<BoxVolume>(),
            defaultItemID = Box,
            changedItemID = Brewed,
        });
    }

    private static void AddSheath(SceneObject root)
    {
        root.Find("ItemCamera")!.Add(new ColliderRaycaster());
        var sheath = root.Find("Model")!.AddChild("Sheath", new Transform { LocalPosition = new Vector3(0, 0, -0.1f) });
        sheath.Add(new BoxCollider { Size = new Vector3(0.4f, 0.4f, 0.05f) });
        var pullable = sheath.Add(new PullableObject
        {
            dragAxis = Vector3.UnitY,
            dragDistance = 0.4f,
            axisSpace = AxisDraggableObject.AxisSpace.Local,
            saveFileKey = "DaggerSheathOff",
            lockWhenOpen = true,
            itemCamera = root.Find("ItemCamera")!.Require<Camera>(),
        });
        // The dagger watches the pullable as its target, and the ids decide the swap: Box is held
        // before the change, Blade after it.
        root.Add(new ResearchDagger
        {
            target = pullable,
            itemSetup = root.Require<ItemSetup>(),
            boxVolume = root.Require<BoxVolume>(),
            defaultItemID = Box,
            changedItemID = Blade,
        });
    }
}
