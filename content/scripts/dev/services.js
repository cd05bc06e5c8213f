export { enter } from "services/screen";
