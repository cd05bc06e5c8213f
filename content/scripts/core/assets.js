// The host's loading callbacks as promises.
const { AssetManager, UIPackageLoader } = Host.Ozmar;

/**
 * Resolves with the loaded request: its `Result` is the asset, and `DecRef` gives it back. A failure's stack begins
 * where `asker` was called, so that it leads to the script that named the key.
 */
export const loadAsset = (key, type, asker = loadAsset) => whenLoaded(AssetManager.LoadAsset(key, type), asker);

/** Like `loadAsset`, for every asset of the type under a label or in a folder; the `Result` is a list. */
export const loadAssets = (label, type, asker = loadAssets) => whenLoaded(AssetManager.LoadAssets(label, type), asker);

/** The package stays for as long as objects made from it do. */
export const loadPackage = name => new Promise((resolve, reject) => {
  UIPackageLoader.LoadPackage(name, loaded => {
    if (loaded) return resolve();
    UIPackageLoader.RemovePackage(name);
    reject(new Error(`The UI package "${name}" did not load.`));
  });
});

function whenLoaded(request, asker) {
  // Made now: by the time the load has failed, the stack no longer shows who asked.
  const failure = new Error(`The asset "${request.Key}" did not load.`);
  Error.captureStackTrace(failure, asker);
  return new Promise((resolve, reject) => request.add_Completed(() => {
    if (request.Succeed) return resolve(request);
    reject(failure);
    request.DecRef();
  }));
}
