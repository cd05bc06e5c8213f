using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(CameraSimulator))]
[Bind(typeof(CameraExtensions))]
[Bind(typeof(CaptureHelper))]
[Bind(typeof(RTHelper))]
[Bind(typeof(TextureHelper))]
[Bind(typeof(Texture2DExtensions))]
[Bind(typeof(VideoClip))]
[Bind(typeof(VideoPlayer))]
internal static partial class AutoStaticCodeRegister;
