// The host's loading callbacks as promises.
const { AssetManager, UIPackageLoader } = Host.Ozmar;

/** Resolves with the loaded request: its `Result` is the asset, and `DecRef` gives it back. */
export const loadAsset = (key, type) => whenLoaded(AssetManager.LoadAsset(key, type));

/** Like `loadAsset`, for every asset of the type under a label or in a folder; the `Result` is a list. */
export const loadAssets = (label, type) => whenLoaded(AssetManager.LoadAssets(label, type));

/** The package stays for as long as objects made from it do. */
export const loadPackage = name => new Promise((resolve, reject) => {
  UIPackageLoader.LoadPackage(name, loaded => {
    if (loaded) return resolve();
    UIPackageLoader.RemovePackage(name);
    reject(new Error(`The UI package "${name}" did not load.`));
  });
});

function whenLoaded(request) {
  return new Promise((resolve, reject) => request.add_Completed(() => {
    if (request.Succeed) return resolve(request);
    reject(new Error(`The asset "${request.Key}" did not load.`));
    request.DecRef();
  }));
}
