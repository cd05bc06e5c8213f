/*
 * Lets scripts call this delegate and lets the host call a script function through it. The script
 * text and the host's Invoke share one channel without field names, so both sides must agree on
 * the order of values.
 */
using Platform.Scripting;

namespace Ozmar;

/// <summary>The one binding written by hand: Invoke on the (int, scene object) action that answers a request.</summary>
internal static class ActionIntSceneObjectBinding
{
    private const string Source = """
        const sceneObject = objectOf(types[0]);
        const invoke = {
          name: 'Invoke',
          type: 'System.Action<int, SceneObject>',
          signatures: 'Invoke(id: number, target: SceneObject)',
        };
        return {
          receive(callback, reply) { callback(number.get(), sceneObject.get()); succeed(reply); },
          members: {
            Invoke(id, target) {
              begin(first, invoke);
              self.put(this);
              number.put(id);
              sceneObject.put(target);
              call();
            },
          },
        };
        """;

    public static void Register(ScriptEnvironment environment) => environment.Register(
        typeof(Action<int, SceneObject>), null, () => new ScriptBinding(Source, [typeof(SceneObject)], [Invoke]));

    /// <summary>
    /// C# evaluates the delegate first and then the arguments from left to right, which matches the
    /// script's puts: self, id, target.
    /// </summary>
    private static void Invoke(ScriptChannel channel) =>
        channel.ReadObject<Action<int, SceneObject?>>()!((int)channel.ReadInteger(), channel.ReadAlive<SceneObject>());
}
