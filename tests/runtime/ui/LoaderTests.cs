/*
 * Checks that GLoader and GLoader3D hold one user of the asset they show and give it back when
 * they change address, fail or are disposed. Loads finish only as the host steps, so tests change
 * addresses before settling to create overtaken loads. Answers from the callbacks collect in
 * _heard, and Heard joins them so that order and number are compared together. User counts come
 * from TestHost and reveal both leaks and double releases.
 */
using Platform.Skeletal;
using Platform.UI;

namespace Ozmar.Tests.Framework;

public sealed class LoaderTests : UIContentFixture
{
    private readonly List<string> _heard = [];

    private string Heard => string.Join(' ', _heard);

    // The addresses are set in turn; "." waits for the loads and "x" disposes the loader.
    [Theory]
    [InlineData("a .", 1, 0)]
    [InlineData("a b .", 0, 1)]
    [InlineData("a b a .", 1, 0)]
    [InlineData("a . b . a b a .", 1, 0)]
    [InlineData("a x .", 0, 0)]
    [InlineData("a . x", 0, 0)]
    [InlineData("a . b . a x .", 0, 0)]
    public void A_loader_is_one_user_of_what_it_shows_and_of_nothing_else(string steps, int usersOfA, int usersOfB)
    {
        var (picture, rig) = (Add<GLoader>(), Add<GLoader3D>());

        foreach (var step in steps.Split(' '))
        {
            if (step == ".")
                Settle();
            else if (step == "x")
                Array.ForEach<UIObject>([picture, rig], loader => loader.Dispose());
            else
                (picture.Url, rig.Url) = ($"art/{step}", $"rigs/{step}");
        }

        Assert.Equal((usersOfA, usersOfB), (Users<Texture>("art/a"), Users<Texture>("art/b")));
        Assert.Equal((usersOfA, usersOfB), (Users<SkeletonData>("rigs/a"), Users<SkeletonData>("rigs/b")));
        Assert.Equal(picture.IsDisposed ? null : picture.Url, picture.Texture?.AssetUrl);
        // The skeletons are named by the last letter of their address, so "rigs/a" must show "a".
        Assert.Equal(rig.IsDisposed ? null : rig.Url![^1..], rig.SkeletonAnimation?.Data!.Name);
    }

    [Fact]
    public void A_failed_load_gives_its_user_back_and_can_be_tried_again()
    {
        var (picture, rig) = (Add<GLoader>(), Add<GLoader3D>());
        picture.Url = "art/none";
        // The second round asks for the same failed address and must get its own answer rather
        // than silence.
        for (var i = 0; i < 2; i++)
        {
            Load(rig, "none", "idle");
            Settle();
        }

        Assert.Equal((true, "none:False none:False"), (picture.HasFailed, Heard));
        Assert.Equal((0, 0), (Users<Texture>("art/none"), Users<SkeletonData>("rigs/none")));
        Assert.NotEmpty(Host.TakeErrors());
    }

    [Fact]
    public void A_sprite_gets_the_stored_grid_and_is_given_back_as_what_it_was_loaded_as()
    {
        var loader = Add<GLoader>();
        (loader.ExternalType, loader.onLoaded) = (typeof(Sprite), () => _heard.Add($"{loader.Image.Scale9Grid?.Size}"));
        // The first pair of insets ends up on the vertical axis and the second on the horizontal
        // one, as the grid's start at (20, 10) shows. The grid is stored before there is an image,
        // and must be in place by the time onLoaded runs.
        loader.SetScale9Grid(10, 10, 20, 20, 0);
        loader.Url = "art/a";
        Settle();
        Assert.Equal((new Rect(20, 10, 60, 40), "<60, 40>"), (loader.Image.Scale9Grid, Heard));

        // Changing the type before letting go checks that the release uses the type of the load,
        // Sprite, and not the current one.
        loader.ExternalType = typeof(Texture);
        loader.Url = null;

        Assert.Equal(0, Users<Sprite>("art/a"));
    }

    [Fact]
    public void An_overtaken_skeleton_load_fails_and_leaves_the_newer_one_its_animation_and_answer()
    {
        var loader = Add<GLoader3D>();

        Load(loader, "a", "idle");
        // Asked for before "a" has finished, so "a" must answer with failure and must not apply
        // "idle" to the newer skeleton.
        Load(loader, "b", "jump");
        Settle();
        Assert.Equal(("a:False b:True", "jump"), (Heard, loader.SkeletonAnimation!.AnimationName));

        Load(loader, "b", "idle");
        // No settling comes before this check: a skeleton already shown answers at once and
        // changes its animation.
        Assert.Equal(("a:False b:True b:True", "idle"), (Heard, loader.SkeletonAnimation.AnimationName));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("rigs/b")]
    public void A_skeleton_is_not_shown_when_its_loader_moves_on_before_the_set_up(string? next)
    {
        // Keeps the asset loaded and holds one user of its own, which is the 1 expected at the
        // end. The loader still needs a step to set the skeleton up, and the new address arrives
        // in that gap.
        Host.Load<SkeletonData>("rigs/a");
        var loader = Add<GLoader3D>();
        Load(loader, "a", "idle");
        Assert.False(loader.IsLoaded);

        loader.Url = next;
        Host.Step();

        Assert.NotEqual("a", loader.SkeletonAnimation?.Data!.Name);
        Assert.Equal(("a:False", 1), (Heard, Users<SkeletonData>("rigs/a")));
    }

    [Fact]
    public void A_skeleton_takes_the_UIs_alpha_unless_it_fades_out_and_every_replacement_material_gets_the_clip()
    {
        var loader = Add<GLoader3D>();
        loader.Alpha = 0.5f;
        Load(loader, "a", "idle");
        Settle();
        var skeleton = loader.SkeletonAnimation!.Skeleton!;
        Assert.Equal(0.5f, skeleton.Alpha);
        // While fading out the skeleton no longer follows the loader's alpha of 0.5, and returns
        // to 1.
        loader.SetFadeOut(true);
        Host.Step();
        Assert.Equal(1, skeleton.Alpha);

        var (early, late) = (new Material(Material.Default), new Material(Material.Default));
        loader.OnMaterialOverride = material => _heard.Add(material == early ? "early" : "late");
        loader.MaterialOverride(new() { [Material.Default] = early });
        loader.SetClip(3, 4);
        // The key is the material now in use, not the default one. "early" gets the clip from
        // SetClip itself, while "late" arrives afterwards and must be given the stored values.
        loader.MaterialOverride(new() { [early] = late });

        Assert.All([early, late], material =>
            Assert.Equal((3f, 4f), (material.GetFloat("_ClipPosition"), material.GetFloat("_ClipDistance"))));
        Assert.Equal("a:True early late", Heard);
    }

    /// <summary>
    /// Treats an asset the host does not know as having no users, so these tests do not tell a
    /// forgotten asset from an idle one.
    /// </summary>
    private static int Users<T>(string key) => TestHost.UsersOf<T>(key) ?? 0;

    private static T Add<T>() where T : UIObject, new() => (T)UIRoot.Instance.AddChild(new T());

    private void Load(GLoader3D loader, string name, string animation) =>
        loader.LoadAsset($"rigs/{name}", animation, true, null, success => _heard.Add($"{name}:{success}"));
}
