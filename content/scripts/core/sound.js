// Sound effects, and the player's choice to hear them. The splash reads the same save item.
import { loadAsset } from "core/assets";

const { AudioClip, AudioSource } = Host.Platform;
const { ArchiveHelper, Constants } = Host.Ozmar;

const SETTINGS = "audio_settings";
const clips = new Map();

export const isSoundOn = () => Constants.soundVolume > 0;

export function setSoundOn(on) {
  apply(on);
  ArchiveHelper.SetItem(SETTINGS, JSON.stringify({ effectEnable: on }));
}

export function restoreSoundSetting() {
  try {
    apply(JSON.parse(ArchiveHelper.GetItem(SETTINGS)).effectEnable !== false);
  } catch {
    apply(true);
  }
}

/** Clips are small, so each stays loaded once it has played. */
export async function playSound(key, volume = 1) {
  if (!isSoundOn()) return;
  if (!clips.has(key)) clips.set(key, loadAsset(key, AudioClip));
  AudioSource.PlayOnce((await clips.get(key)).Result, volume * Constants.soundVolume);
}

function apply(on) {
  Constants.soundVolume = Host.Platform.UI.Stage.Instance.SoundVolume = on ? 1 : 0;
}
