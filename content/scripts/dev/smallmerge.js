// The small merge as its maker sees it: in a development scene the box draws its cells, green where they are free and
// red where they are blocked, and every piece draws the cells it covers round a yellow mark at its centre.

import * as smallMerge from "smallmerge/screen";

export const enter = scope => smallMerge.enter(scope, { hint: "绿格可以放东西，红格被小猫占着" });

export const { leave } = smallMerge;
