export { enter, update, leave } from "gravitymerge/screen";
