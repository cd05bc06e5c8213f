/*
 * Checks the map's areas, its tiled sprite drawers and its tile placement. Area tests build
 * children under an inactive manager and then activate it, because that is when it registers them
 * by the number in their name. Drawer tests set public fields, step one frame and read what
 * reached the material. Several calls go through scripts, so the members must also work from
 * JavaScript.
 */
using Game;

namespace Ozmar.Tests.Map;

public sealed class AreaTests
{
    private static readonly PropertyId MainTex = "_MainTex";

    [Fact]
    public void An_area_switches_its_texture_and_an_unknown_id_changes_nothing()
    {
        using var host = new TestHost();
        var (locked, unlocked) = (host.SolidSprite(Color.Black).Texture, host.SolidSprite(Color.White).Texture);
        var manager = AsleepManager();
        var areas = new[] { "3", "12" }.Select(name => AddArea(manager, name, locked, unlocked)).ToArray();
        // A child with a renderer but no area drawer must be passed over, although its name is no
        // number.
        host.Add<MeshRenderer>(manager.Transform).Name = "no area";
        manager.SceneObject.SetActive(true);

        manager.SetAreaUnlock(12, true);
        manager.SetAreaUnlock(7, true);
        // Area 3 has no texture yet, since registration alone sets none, and the unknown id 7 is
        // ignored without an exception.
        Assert.Equal([null, unlocked], areas.Select(area => area.renderer.Properties.GetTexture(MainTex)));
        host.Script("args[0].SetAreaUnlock(3, true); args[0].SetAreaUnlock(3, false)", manager);
        Assert.Equal([locked, unlocked], areas.Select(area => area.renderer.Properties.GetTexture(MainTex)));
        // The texture goes into the renderer's own properties, so no material has to exist or be
        // copied.
        Assert.Null(areas[0].renderer.SharedMaterial);
    }

    [Theory]
    [InlineData("north")]
    [InlineData("3")]
    public void A_misnamed_or_repeated_area_stops_the_registration_there(string second)
    {
        using var host = new TestHost();
        var manager = AsleepManager();
        foreach (var name in new[] { "3", second, "5" })
            AddArea(manager, name, null, null);

        manager.SceneObject.SetActive(true);

        Assert.Single(host.TakeErrors());
        // Registration stops at the bad name with one error, so "5", which comes after it, is
        // missing too.
        Assert.Equal([3], manager.meshDrawerDic.Keys);
    }

    [Fact]
    public void An_area_sprite_goes_back_to_its_locked_picture()
    {
        using var host = new TestHost();
        var renderer = host.Add<SpriteRenderer>();
        var drawer = renderer.SceneObject.AddComponent<AreaTileDrawer>();
        (drawer.LockSprite, drawer.UnlockSprite) = (host.SolidSprite(Color.Black), host.SolidSprite(Color.White));

        // Unlocked first, so that the locked sprite afterwards is a real change back.
        drawer.SetUnlock(true);
        host.Script("args[0].SetUnlock(false)", drawer);

        Assert.Same(drawer.LockSprite, renderer.Sprite);
    }

    [Fact]
    public void Tiled_drawers_from_one_template_upload_to_materials_of_their_own()
    {
        using var host = new TestHost();
        var shared = new Material(Shader.Default);
        var drawers = Enumerable.Range(0, 2).Select(_ => AddDrawer<SlotTileDrawer>(host, shared)).ToArray();
        // The shader array holds 100 masks: of these 120 the first 100 are sent, while the single
        // mask of the other drawer is padded with 99 zeros.
        drawers[0].masks = [.. Enumerable.Range(0, 120).Select(i => (float)i)];
        drawers[1].masks = [7];
        host.Script("args[0].constData = new Host.Platform.Vector4(1, 2, 3, 4)", drawers[0]);
        drawers[1].sizeData = new(5, 6, 7, 8);

        host.Step();

        var renderers = drawers.Select(drawer => drawer.GetComponent<SpriteRenderer>()!).ToArray();
        Assert.All(renderers, renderer => Assert.Equal(SpriteDrawMode.Tiled, renderer.DrawMode));
        Assert.All(renderers, renderer => Assert.Equal(Bounds.Infinite, renderer.Bounds));
        Assert.NotSame(renderers[0].SharedMaterial, renderers[1].SharedMaterial);
        Assert.DoesNotContain(shared, renderers.Select(renderer => renderer.SharedMaterial));
        // Each drawer sets a different vector, so the zeros show that neither one's values reach
        // the other's material.
        Assert.Equal((new Vector4(1, 2, 3, 4), Vector4.Zero), (Vector(drawers[0], "_Const"), Vector(drawers[0], "_Size")));
        Assert.Equal((Vector4.Zero, new Vector4(5, 6, 7, 8)), (Vector(drawers[1], "_Const"), Vector(drawers[1], "_Size")));
        Assert.Equal(Enumerable.Range(0, 100).Select(i => (float)i), Masks(drawers[0]).ToArray());
        Assert.Equal([7f, .. new float[99]], Masks(drawers[1]).ToArray());
        // The template's material must stay untouched, or other users of it would change as well.
        Assert.False(shared.Properties.Has("_Const"));

        static Vector4 Vector(TileDrawerBase drawer, string name) => drawer.mat.GetVector(name);

        static ReadOnlySpan<float> Masks(SlotTileDrawer drawer) => drawer.mat.Properties.GetNumbers("_Masks");
    }

    [Fact]
    public void A_slot_drawer_without_masks_fails_after_sending_its_vectors()
    {
        using var host = new TestHost();
        var drawer = AddDrawer<SlotTileDrawer>(host, null);
        drawer.constData = Vector4.One;

        host.Step();

        Assert.Contains("has no masks", Assert.Single(host.TakeErrors()));
        // The vector has arrived despite the error, so the vectors are sent before the masks are
        // checked.
        Assert.Equal(Vector4.One, drawer.mat.GetVector("_Const"));
    }

    [Fact]
    public void Tiles_are_placed_and_found_by_cell_whatever_the_depth_of_the_point()
    {
        using var host = new TestHost();
        var map = host.Add<Tilemap>();
        map.Transform.Position = new(-10, 5, 2);
        map.CellSize = new(2, 2, 1);
        var control = map.SceneObject.AddComponent<TileMapCtrl>();
        var tile = new Tile { Sprite = host.SolidSprite(Color.White) };

        // Relative to the map's origin the point is (6.5, -3.5). Divided by the cell size of 2
        // that is (3.25, -1.75), which rounds down to (3, -2); rounding towards zero would give
        // -1. The depth of -40 plays no part.
        Assert.Equal("[3,-2]", host.Script(
            "const c = args[0].GetCellPosition(new Host.Platform.Vector3(-3.5, 1.5, -40)); return `[${c.X},${c.Y}]`",
            control));
        control.PlaceTile(3, -2, tile);
        control.PlaceTile(0, 0, tile);
        Assert.Same(tile, map.GetTile(new(3, -2, 0)));
        // The centre lies half a cell further: -10 + 3.5 * 2 = -3 and 5 - 1.5 * 2 = 2, at the
        // map's own depth of 2.
        Assert.Equal(new Vector3(-3, 2, 2), map.GetCellCenterWorld(new(3, -2, 0)));
        control.RemoveTile(3, -2);
        Assert.Equal((1, false), (map.TileCount, map.HasTile(new(3, -2, 0))));
        control.Clear();
        Assert.Equal(0, map.TileCount);
    }

    /// <summary>It wakes, and finds its areas, when it is activated.</summary>
    private static AreaMeshManager AsleepManager()
    {
        var owner = new SceneObject("areas");
        // Must come before AddComponent, or the manager would wake before it has children to find.
        owner.SetActive(false);
        return owner.AddComponent<AreaMeshManager>();
    }

    /// <summary>
    /// The object's name serves as the area id, and the parent link is what lets the manager find
    /// it. Call this before the manager is activated.
    /// </summary>
    private static AreaTileMeshDrawer AddArea(AreaMeshManager manager, string name, Texture? locked, Texture? unlocked)
    {
        var area = new SceneObject(name);
        area.Transform.SetParent(manager.Transform, keepWorldPosition: false);
        var drawer = area.AddComponent<AreaTileMeshDrawer>();
        (drawer.renderer, drawer.lockedTex, drawer.unlockedTex) = (area.AddComponent<MeshRenderer>(), locked, unlocked);
        return drawer;
    }

    private static T AddDrawer<T>(TestHost host, Material? shared) where T : TileDrawerBase, new()
    {
        // The material is assigned before the drawer is added, so it is in place when the drawer
        // makes its own copy.
        var renderer = host.Add<SpriteRenderer>();
        renderer.SharedMaterial = shared;
        return renderer.SceneObject.AddComponent<T>();
    }
}
