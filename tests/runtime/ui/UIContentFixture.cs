/*
 * Gives UI content tests a host whose files, packages and loader classes are ready before the
 * derived constructor runs. The Host initialiser runs first, then the constructor registers the
 * content, starts the asset system and sets the loader factories. Tests call Settle to let loads
 * finish, and Dispose shuts the host down.
 */
using Platform.UI;

namespace Ozmar.Tests.Framework;

/// <summary>Two pictures, two skeletons, and the package Main, which uses them and the package Base.</summary>
public abstract class UIContentFixture : IDisposable
{
    /// <summary>
    /// One text serves three skeleton files, so they differ only by path.
    /// </summary>
    private const string Skeleton = """
        {
          "bones": { "root": {} },
          "slots": { "root": { "sprite": "art/a" } },
          "animations": { "idle": { "duration": 1 }, "jump": { "duration": 1 } }
        }
        """;

    protected UIContentFixture()
    {
        // Base exists for cn and en with different pictures, so the picture found tells which
        // language was used. View mixes items of its own package, of Base and of plain paths, with
        // one skeleton set to loop and one not.
        Host.UseContent(
            ("art/a.svg", TestHost.Svg(100, 60)),
            ("art/b.svg", TestHost.Svg(10, 10)),
            ("rigs/a.skeleton.json", Skeleton),
            ("rigs/b.skeleton.json", Skeleton),
            ("UI/cn/Base/Base.package.json", "{}"),
            ("UI/cn/Base/dot.svg", TestHost.Svg(8, 8)),
            ("UI/en/Base/Base.package.json", "{}"),
            ("UI/en/Base/english.svg", TestHost.Svg(8, 8)),
            ("UI/cn/Main/Main.package.json", "{}"),
            ("UI/cn/Main/tile.svg", TestHost.Svg(8, 8)),
            ("UI/cn/Main/own.skeleton.json", Skeleton),
            ("UI/cn/Main/View.component.json", """
                { "children": [
                  { "src": "tile" },
                  { "src": "ui://Base/dot" },
                  { "type": "loader", "url": "ui://Main/tile" },
                  { "type": "loader", "url": "art/b" },
                  { "type": "loader3D", "url": "ui://Main/own", "animation": "idle" },
                  { "type": "loader3D", "url": "rigs/a", "animation": "idle", "loop": true }
                ] }
                """),
            ("UI/cn/Broken/Broken_fui.bytes", """{ "id": "broken" }"""),
            ("UI/cn/Broken/notes.txt", "Loads well."));
        Host.StartAssets();
        UIObjectFactory.SetLoaderClass(() => new GLoader());
        UIObjectFactory.SetLoader3DClass(() => new GLoader3D());
    }

    protected TestHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Long enough for any load to end, and far shorter than the release delay.</summary>
    protected void Settle() => Host.Step(30);
}
