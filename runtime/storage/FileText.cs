namespace Ozmar;

/// <summary>A UTF-8 text file being written, flushed after every write.</summary>
public sealed class FileText
{
    private StreamWriter? _writer;

    internal FileText(string fileName) => _writer = new(fileName) { AutoFlush = true };

    private StreamWriter Writer => _writer ?? throw new ObjectDisposedException(nameof(FileText));

    public void WriteText(string text) => Writer.Write(text);

    public void WriteLine(string text) => Writer.WriteLine(text);

    public void WriteInt(int value) => Writer.Write(value);

    public void WriteBool(bool value) => Writer.Write(value);

    public void WriteFloat(float value) => Writer.Write(value);

    public void Close()
    {
        _writer?.Dispose();
        _writer = null;
    }
}
