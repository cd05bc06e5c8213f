// Waiting on the game clock. `main` calls `tick` once a frame.
let now = 0;
let sleepers = [];

/** Resolves after that many seconds of game time. */
export const wait = seconds => new Promise(wake => sleepers.push({ until: now + seconds, wake }));

export const nextFrame = () => wait(0);

export function tick(deltaTime) {
  now += deltaTime;
  if (sleepers.length === 0) return;
  for (const sleeper of sleepers) {
    if (sleeper.until <= now) sleeper.wake();
  }
  sleepers = sleepers.filter(sleeper => sleeper.until > now);
}
