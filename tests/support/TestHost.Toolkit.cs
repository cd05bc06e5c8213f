/*
 * Turns JSON snippets into UI packages and objects, and plays touches on them. BuildUI wraps a
 * single component in a package through AddUIPackage, then creates it by name on the UI root. The
 * touch methods convert their positions and pass them to Send, Click or Drag, which step the
 * frames.
 */
using System.Text;
using Platform.UI;

namespace Ozmar.Tests;

// Small UI packages straight from descriptors, and fingers in stage pixels.
public sealed partial class TestHost
{
    /// <summary>
    /// Numbers the packages Built1, Built2 and so on, so that repeated BuildUI calls in a test
    /// don't share a name.
    /// </summary>
    private int _builtComponents;

    /// <summary>Adds a package whose image "tile" is 20 pixels square: red, with a blue top-left quarter.</summary>
    public UIPackage AddUIPackage(string name, string components, params string[] dependencies)
    {
        // A package's id equals its name in the descriptor below, so a dependency's name serves as
        // both here.
        var needs = dependencies.Select(other => $$"""{ "id": "{{other}}", "name": "{{other}}" }""");
        var descriptor = $$"""
            {
              "id": "{{name}}", "name": "{{name}}", "dependencies": [{{string.Join(',', needs)}}],
              "images": { "tile": { "atlas": "atlas0.png", "region": [0, 0, 20, 20], "size": [20, 20] } },
              "components": {{components}}
            }
            """;
        return UIPackage.AddPackage(Encoding.UTF8.GetBytes(descriptor), "", LoadAtlas, $"{name}_fui.bytes");

        static object LoadAtlas(string name, string extension, Type type, out DestroyMethod destroyMethod)
        {
            destroyMethod = DestroyMethod.Destroy;
            // Pixel rows run from the bottom up: i = 205 is column 5 of row 10, in the blue
            // quarter, while i = 5 lies in row 0 and is red.
            return new Texture2D(20, 20, [.. Enumerable.Range(0, 400)
                .Select(i => i % 20 < 10 && i / 20 >= 10 ? new Color32(0, 0, 255, 255) : new(255, 0, 0, 255))]);
        }
    }

    /// <summary>Builds a component from its JSON and puts it on the root.</summary>
    public UIComponent BuildUI(string component)
    {
        var package = AddUIPackage($"Built{++_builtComponents}", $$"""{ "Main": {{component}} }""");
        return (UIComponent)UIRoot.Instance.AddChild(UIPackage.CreateObject(package.Name, "Main"));
    }

    /// <summary>
    /// ScreenToStage serves here to go from stage to screen, which relies on the conversion being
    /// its own inverse, as a vertical flip is.
    /// </summary>
    public void FingerDown(float x, float y, int finger = 0) =>
        Send(InputEvent.Down(Stage.ScreenToStage(new(x, y)), finger));

    public void FingerMove(float x, float y, int finger = 0) =>
        Send(InputEvent.Move(Stage.ScreenToStage(new(x, y)), finger));

    public void FingerUp(float x, float y, int finger = 0) =>
        Send(InputEvent.Up(Stage.ScreenToStage(new(x, y)), finger));

    public void Tap(float x, float y) => Click(Stage.ScreenToStage(new(x, y)));

    /// <summary>
    /// Takes frames + 2 steps, 12 by default: one for the press, one for each move and one for the
    /// release.
    /// </summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 10) =>
        Drag(Stage.ScreenToStage(from), Stage.ScreenToStage(to), frames);
}
