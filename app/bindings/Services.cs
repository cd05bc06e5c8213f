using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(SDKHelper))]
[Bind(typeof(SDKHelper.SDKParams))]
[Bind(typeof(OzmarMobile))]
[Bind(typeof(ChannelSDKManager))]
[Bind(typeof(AdManager))]
[Bind(typeof(Thinking))]
[Bind(typeof(TolvaneAppLog))]
[Bind(typeof(AppleLogin))]
[Bind(typeof(Mirtel))]
[Bind(typeof(IAPManager))]
[Bind(typeof(CorvelleManager))]
[Bind(typeof(IOSSDK))]
internal static partial class AutoStaticCodeRegister;
