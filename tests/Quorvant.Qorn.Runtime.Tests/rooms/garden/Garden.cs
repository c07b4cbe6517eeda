using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.Fountain;
using static Quorvant.Qorn.FountainCoin;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The garden's mechanisms side by side. "CloseUp_Fountain" has the four coins "coin_apple", "coin_sword", "coin_crown"
/// and "coin_feather", new in the tray's slots "base_0" to "base_3" of the five "base_0" to "base_4" along its foot, and
/// the basins' slots "left_0", "middle_0", "middle_1" and "right_0" above; the apple goes left, the sword right, the
/// crown to the middle and the feather stays in the tray. "floor" is a stone with no slot near "base_4".
/// </summary>
internal static class Garden
{
    public const string Fountain = "CloseUp_Fountain";

    public static readonly string[] SlotNames = ["base_0", "base_1", "base_2", "base_3", "base_4", "left_0", "middle_0", "middle_1", "right_0"];

    public static TestGame Start(Action<Scene>? more = null) => Stage.Start(scene =>
    {
        Stage.Puzzles(scene, ("Puzzle_Fountain", typeof(FountainSaveData), []));
        BuildFountain(scene);
        more?.Invoke(scene);
    });

    private static SceneObject CloseUp(Scene scene, string name)
    {
        var view = scene.Add(name);
        view.Active = false;
        view.Add(new PointerInputHandler());
        return view;
    }

    private static void BuildFountain(Scene scene)
    {
        var view = CloseUp(scene, Fountain);
        FountainSection[] sections = [.. Enumerable.Repeat(FountainSection.Base, 5), FountainSection.Left, FountainSection.Middle, FountainSection.Middle, FountainSection.Right];
        Vector2[] places = [new(-4, -2), new(-2.5f, -2), new(-1, -2), new(0.5f, -2), new(3.5f, -2), new(-3, 1.5f), new(-0.5f, 1.5f), new(0.7f, 1.5f), new(3, 1.5f)];
        var slots = SlotNames.Select((name, i) => Stage.Disc(view, name, places[i], 0.5f).Add(new FountainCoinSlot { section = sections[i] })).ToArray();
        Stage.Disc(view, "floor", new Vector2(3.5f, -0.5f), 0.3f);

        CoinType[] types = [CoinType.Apple, CoinType.Sword, CoinType.Crown, CoinType.Feather];
        var coins = types.Select(type =>
        {
            var piece = Stage.Disc(view, $"coin_{type.ToString().ToLowerInvariant()}", new Vector2(0, -4), 0.3f);
            piece.Transform.LocalPosition = piece.Transform.LocalPosition with { Z = -0.1f };
            var draggable = piece.Add(new Draggable { target = piece.Transform });
            return piece.Add(new FountainCoin { type = type, draggable = draggable, dragAnimation = piece.Add(new DraggableAnimation()), contactCollider = piece.Require<Shape2D>() });
        });

        var solution = new CoinSectionLookup();
        foreach (var (type, section) in new[] { (CoinType.Apple, FountainSection.Left), (CoinType.Sword, FountainSection.Right), (CoinType.Crown, FountainSection.Middle), (CoinType.Feather, FountainSection.Base) })
            solution.AddNew(type, section);

        view.Add(new Fountain
        {
            coins = [.. coins],
            slots = slots,
            defaultState = [CoinType.Apple, CoinType.Sword, CoinType.Crown, CoinType.Feather, .. Enumerable.Repeat(CoinType.None, 5)],
            solution = solution,
        });
    }
}
