// The panda ball with its bumpers filled to the maximum: closed bumpers, full bars and the end lights flashing.

import * as screen from "pandaball/screen";
import { wait } from "core/time";

const { PandaBall } = Host.Game;

export async function enter(scope) {
  await screen.enter(scope);
  await wait(1);
  for (let i = 0; i < 5; i++) PandaBall.Active.AddScore(i);
}
