// What lives on the map. The ground and its areas are up when this runs; nothing else has been added yet.

/** Adds the map's characters, animals and props to a map of `map/screen`. */
export async function populate(scope, map) {}
