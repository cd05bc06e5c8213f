// Errors that name the content file at fault, for an author who reads only the log.

/** A mistake in a content file other than a script: its message begins with the file, and its stack says nothing. */
export class ContentError extends Error {
  constructor(file, message) {
    super(`${file}: ${message}`);
    this.name = "ContentError";
    this.file = file;
  }
}

/** What the host is told of a failed start: a content mistake as it stands, a script error with its stack. */
export const reportOf = error => (error instanceof ContentError ? error.message : String(error?.stack ?? error));
