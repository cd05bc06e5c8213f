// Everything the services page can try. An action answers with a line for the page, now or through `report`.
const { AdScheme, AppleLogin, ChannelSDKManager, OzmarMobile, SDKHelper, Thinking, TolvaneAppLog } = Host.Ozmar;

/**
 * The same slot name is used to create, load and show an ad, so the three calls in loadAd and
 * onAdEvent have to keep agreeing on it.
 */
const AD_SLOT = "sample";
const COPIED = "喵喵果园";
const WEB_PAGE = "https://example.com/";
const GOODS = { id: "fish_snack", name: "小鱼干", price: 6 };
/**
 * Endings for the plain ad events; "complete" and "error" are missing because onAdEvent words them
 * itself.
 */
const AD_EVENTS = { loaded: "已加载", show: "开始播放", click: "被点击", close: "已关闭" };

/**
 * Looked up at each call, so the instance is read when an action runs and not when this module
 * loads.
 */
const channel = () => ChannelSDKManager.Instance;

export const sections = [
  {
    title: "设备", color: "leaf", actions: {
      "设备编号": () => SDKHelper.DeviceID,
      "渠道与厂商": () => `渠道 ${SDKHelper.GetChannel()}，厂商 ${OzmarMobile.Manufacturer}，版本 ${SDKHelper.Version}`,
      "开机时长": () => `已开机 ${Math.floor(SDKHelper.GetOSRunTime() / 60000)} 分钟`,
      "提示": () => SDKHelper.ShowTip("喵～这是一条提示"),
      "复制": () => {
        SDKHelper.CopyToClipboard(COPIED);
        return `已复制“${COPIED}”`;
      },
      "粘贴": () => `剪贴板：${SDKHelper.GetClipboardText().slice(0, 40) || "（空）"}`,
      "打开网页": () => {
        SDKHelper.OpenBrowser(WEB_PAGE);
        return `已在浏览器中打开 ${WEB_PAGE}`;
      },
      "保存网络图片": saveCopiedImage,
      "震动": () => {
        SDKHelper.Vibrate();
        return "已请求震动（桌面设备不会震动）";
      },
    },
  },
  {
    title: "账号", color: "sky", actions: {
      "游客登录": () => channel().SignIn(),
      "退出登录": () => channel().Logout(),
      "注销账号": () => channel().DeleteAccount(),
      "适龄等级": () => `适龄等级 ${SDKHelper.GetAge()}+`,
      "Apple 登录": () => (AppleLogin.Instance ? AppleLogin.Instance.TryLogin(false) : "本平台不支持 Apple 登录"),
      "微信": () => (SDKHelper.IsWXInstalled() ? "已安装微信" : "未安装微信"),
    },
  },
  {
    title: "支付", color: "honey", actions: {
      "沙盒开关": () => {
        // The switch is read again after it is set, so the answer tells the state that resulted,
        // not the one asked for.
        channel().SetPayDebug(!channel().CheckPay());
        return channel().CheckPay() ? "沙盒支付已开启，不会产生费用" : "沙盒支付已关闭";
      },
      "购买小鱼干": () => channel().Pay(JSON.stringify(GOODS)),
      "恢复并发货": () => channel().RestoreTransactions(),
    },
  },
  {
    title: "广告与上报", color: "coral", actions: {
      "联盟广告": () => loadAd(AdScheme.Default),
      "渠道广告": () => loadAd(AdScheme.AndroidChannel),
      "统计事件": () => {
        Thinking.SendEvent("sample_click", JSON.stringify({ page: "services" }));
        return "事件已写入本机的统计记录";
      },
      "归因注册": () => {
        TolvaneAppLog.Register();
        return "注册已写入本机的归因记录";
      },
      "行为上报": () => {
        SDKHelper.LogAction("VIEW_CONTENT", null);
        return SDKHelper.SdkParams.UseGDT ? "行为已写入本机的归因记录" : "行为上报未启用";
      },
      "错误上报": () => {
        console.error("A sample error, sent from the services page.");
        return "错误已写入本机的崩溃记录";
      },
    },
  },
];

/** Acts on a message of the native layer, and answers with a line for the page. Order tokens are never shown. */
export function onNativeMessage({ action, data }) {
  // Ad messages go first because they are told apart by `event`; the `success` test below would
  // turn one without that field into a failure line.
  if (action === "ads") return onAdEvent(data);
  if (!data.success) return action === "pay" || action === "restore" ? "支付不可用，请先打开沙盒开关" : `${action} 不可用`;
  switch (action) {
    case "signIn": return `游客 ${data.userId.slice(0, 8)} 已登录`;
    case "logout": return "已退出登录";
    case "deleteAccount": return "游客账号已注销";
    // Nothing is confirmed at this point: the order waits until the "restore" case passes its
    // token to OrderVerifySuccess.
    case "pay": return "沙盒订单已生成，等待发货";
    case "consume": return data.consumed ? `${GOODS.name}已发货` : "订单不存在";
    case "restore":
      for (const order of data.orders) channel().OrderVerifySuccess(order.token);
      return `找到 ${data.orders.length} 笔未发货的订单`;
  }
}

/**
 * "loaded" both shows the ad and falls through to the last return for its line, while "complete"
 * depends on its flag, since an ad may end before it earns the reward.
 */
function onAdEvent({ event, complete, message }) {
  if (event === "loaded") SDKHelper.AdManager.showAd(AD_SLOT, 0, "");
  if (event === "complete") return complete ? "广告看完了，获得奖励" : "广告没看完，没有奖励";
  return event === "error" ? `广告出错：${message}` : `广告${AD_EVENTS[event]}`;
}

/**
 * The scheme is set before the ad is created, and the ad created before it is loaded. Showing it
 * waits for the "loaded" event in onAdEvent.
 */
function loadAd(scheme) {
  const ads = SDKHelper.AdManager;
  ads.SetScheme(scheme);
  ads.createAd("RewardVideo", AD_SLOT, "sandbox");
  ads.loadAd(AD_SLOT);
}

function saveCopiedImage(report) {
  const address = SDKHelper.GetClipboardText().trim();
  // The address must end in the extension: "cat.PNG" gives "PNG" and is saved as "orchard.PNG",
  // while "cat.png?x=1" or an empty clipboard gives undefined and stops below.
  const extension = /^https?:\/\/.+\.(png|jpe?g|gif|webp)$/i.exec(address)?.[1];
  if (!extension) return "请先复制一张图片的网址";
  // The outcome comes later through `report`, after the line returned below.
  SDKHelper.DownloadImageToGallery(address, `orchard.${extension}`, saved => report(saved ? "已保存到图片文件夹" : "保存失败"));
  return "正在下载图片...";
}
