/*
 * Covers the helpers that find things in scenes, namely singletons, hierarchy queries and scene
 * names, together with the shuffle bag and objects bound to a platform. The tests build small
 * hierarchies through TestGame.With and compare names or instances, so the order in which objects
 * are added is part of what is checked. Destroyed objects are given a step to go before the result
 * is read.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class SceneSearchTests
{
    [Fact]
    public void The_first_manager_created_is_the_instance_and_an_active_duplicate_follows_it()
    {
        Manager first = null!, second = null!, dormant = null!;
        using var game = TestGame.With(scene =>
        {
            first = scene.Add("First").Add(new Manager());
            second = scene.Add("Second").Add(new Manager());
        });
        Assert.Same(first, Manager.instance);

        first.Owner.Destroy();
        game.Step();
        Assert.Same(second, Manager.instance);

        second.Owner.Destroy();
        // The object is made inactive before the manager is added, so the manager does not
        // register itself as the instance.
        dormant = Scenes.Active!.Add(new SceneObject("Dormant") { Active = false }).Add(new Manager());
        game.Step();
        Assert.False(Manager.IsInstantiated);

        dormant.Owner.Active = true;
        // Activation is enough: no step is needed before the dormant manager becomes the instance.
        Assert.Same(dormant, Manager.instance);
    }

    [Fact]
    public void Scene_queries_walk_roots_in_order_and_each_hierarchy_depth_first_inactive_objects_included()
    {
        using var game = TestGame.With(scene =>
        {
            var a = scene.Add("A");
            a.AddChild("A1").AddChild("A11");
            a.AddChild("A2").Active = false;
            // B is inactive as a root, yet B1 beneath it must still be found.
            scene.Add(new SceneObject("B") { Active = false }).AddChild("B1").Add(new Manager());
        });
        var scene = Scenes.Active!;

        Assert.Equal(["A", "A1", "A11", "A2", "B", "B1"], SceneQuery.FindAll(scene, SceneQuery.AnyObject).Select(each => each.Name));
        // All four names in this hierarchy start with A. The root itself is tested first, so it is
        // the result.
        Assert.Equal("A", SceneQuery.Find(scene.Roots[0], each => each.Name.StartsWith('A'))?.Name);
        Assert.Equal("B1", SceneQuery.Find<Manager>(scene)?.Name);
        Assert.True(SceneQuery.TryFind(scene, each => each.Name == "A2", out var found) && found.Name == "A2");

        // FindAll is evaluated lazily: the null predicate goes unnoticed here and throws once
        // First starts the enumeration. Find, below, throws at the call.
        var lazy = SceneQuery.FindAll(scene, null!);
        var failure = Assert.Throws<ArgumentNullException>(() => lazy.First());
        Assert.Equal("match", failure.ParamName);
        Assert.Throws<ArgumentNullException>(() => SceneQuery.Find(scene, null!));

        Assert.True(SceneLoadingUtility.IsNameLoaded("Test"));
        // Scene names are compared with regard to case.
        Assert.False(SceneLoadingUtility.IsNameLoaded("test"));
        Assert.Equal(("", false), (new SceneReference("").Name, new SceneReference("").IsValid));
        // The conversion to string strips folder and extension from the path.
        Assert.Equal("Room_Hall", (string)new SceneReference("scenes/Room_Hall.scene"));
    }

    [Fact]
    public void A_shuffle_bag_gives_each_item_once_a_cycle_and_never_the_same_twice_in_a_row()
    {
        using var game = TestGame.With(_ => { });
        var bag = new ShuffleBag<string>(["a", "b", "c"]);

        // Six draws make two full cycles of three. A repeat could occur at the seam, between draws
        // 2 and 3, and since the order is random the check is run 200 times.
        for (var run = 0; run < 200; run++)
        {
            var draws = Enumerable.Range(0, 6).Select(_ => bag.Next()).ToArray();
            Assert.Equal(["a", "b", "c"], draws[..3].Order());
            Assert.Equal(["a", "b", "c"], draws[3..].Order());
            Assert.NotEqual(draws[2], draws[3]);
        }
    }

    [Fact]
    public void Platform_dependent_objects_stay_only_on_their_platform()
    {
        var host = new HeadlessHost();
        // Set before the game starts, because the objects are kept or removed during startup.
        host.Device.Kind = DeviceKind.Mobile;
        using var game = TestGame.With(
            scene =>
            {
                scene.Add("Shake").Add(new PlatformDependentObject { buildPlatform = BuildPlatform.Mobile });
                scene.Add("Window").Add(new PlatformDependentObject { buildPlatform = BuildPlatform.Steam });
            },
            host);

        Assert.Equal(["Shake"], Scenes.Active!.Roots.Select(root => root.Name));
    }

    private sealed class Manager : SceneSingleton<Manager>;
}
