// One round: the host's session drops and merges the pieces; the round drops them on time, counts what grows past
// its last stage and decides how the round ends.
import { DROP_SECONDS, KINDS, ROUND_SECONDS, clockText, fillBag } from "gravitymerge/rules";
import { isSoundOn } from "core/sound";
import { nextFrame } from "core/time";

const { AudioSource, Color } = Host.Platform;
const { GravityMergeGameManger, GravityMergeLevelConfig } = Host.Game;
const { JsEngine } = Host.Ozmar;

const LEVEL = "gravitymerge/level";
const HURRY_SECONDS = 10;
/** From the floor's middle to the bottom of its plank, in world units. */
const FLOOR_HALF_HEIGHT = 0.42;
const INK = new Color(0.357, 0.227, 0.161, 1);
const CORAL = new Color(0.949, 0.463, 0.361, 1);

export class Round {
  #session;
  #bag = fillBag();
  #completed = 0;
  #timeLeft = ROUND_SECONDS;
  #untilDrop = 0;
  #isPlaying = false;
  #isOver = false;
  #view;
  #completeSound;
  #onEnd;
  #config;

  /** `onEnd(won, completed, seconds)` hears once how the round went, and how long it took. */
  constructor(view, completeSound, onEnd) {
    this.#view = view;
    this.#completeSound = completeSound;
    this.#onEnd = onEnd;
    const config = (this.#config = Object.assign(new GravityMergeLevelConfig(), {
      bottomObjectY: floorY(view),
      startBornAction: () => this.#begin(),
      progressAddAction: () => this.#grow(),
      gameOverAction: () => this.#cleared(),
    }));
    this.#session = new GravityMergeGameManger(config);
    this.#session.StartGame(LEVEL);
    this.#showProgress();
    this.#showClock();
  }

  update(deltaTime) {
    if (!this.#isPlaying) return;
    this.#timeLeft -= deltaTime;
    this.#showClock();
    if (this.#timeLeft <= 0) return this.#finish(false);

    this.#untilDrop -= deltaTime;
    if (this.#untilDrop <= 0 && this.#bag.length > 0) this.#drop();
  }

  /** Takes the level and every piece away; a round is not used again. */
  end() {
    this.#isPlaying = false;
    this.#isOver = true;
    this.#session.EndGame();
    // The host holds the callbacks, which hold this round: they are let go with it.
    Object.assign(this.#config, { startBornAction: null, progressAddAction: null, gameOverAction: null });
  }

  #begin() {
    console.log(`Gravity merge started with ${this.#bag.length} pieces`);
    this.#isPlaying = true;
    this.#drop();
  }

  #drop() {
    this.#session.BornNewObject(this.#bag.pop());
    this.#untilDrop = DROP_SECONDS;
  }

  #grow() {
    if (this.#isOver) return;
    this.#completed += 1;
    console.log(`Gravity merge completed ${this.#completed} of ${KINDS.length}`);
    this.#showProgress();
    if (isSoundOn()) AudioSource.PlayOnce(this.#completeSound);
  }

  /** The field is empty: with the bag empty too, every piece has been merged away. */
  async #cleared() {
    if (this.#isOver) return;
    if (this.#bag.length > 0) return this.#drop();
    // The piece that emptied the field still has its progress to report.
    await nextFrame();
    this.#finish(true);
  }

  #finish(won) {
    if (this.#isOver) return;
    console.log(`Gravity merge ${won ? "won" : "lost"} with ${this.#completed} of ${KINDS.length}`);
    this.end();
    this.#onEnd(won, this.#completed, ROUND_SECONDS - Math.max(this.#timeLeft, 0));
  }

  #showProgress() {
    this.#view.GetChildByPath("status/progress").Value = this.#completed;
  }

  #showClock() {
    const timer = this.#view.GetChildByPath("status/timer");
    const text = clockText(this.#timeLeft);
    if (timer.Text === text) return;
    timer.Text = text;
    timer.Color = this.#timeLeft <= HURRY_SECONDS ? CORAL : INK;
    if (this.#timeLeft <= HURRY_SECONDS) this.#view.GetTransition("hurry").Play();
  }
}

/**
 * The floor rests on the hint at the bottom of the view. The view lies over the box in front of the camera, at 100
 * of its pixels a unit, in any window: the floor does not depend on the window's size.
 */
function floorY(view) {
  const top = JsEngine.MainCamera.Transform.Position.Y + view.Height / 200;
  return top - view.GetChild("hint").Y / 100 + FLOOR_HALF_HEIGHT;
}
