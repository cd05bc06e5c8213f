export { enter } from "console/screen";
