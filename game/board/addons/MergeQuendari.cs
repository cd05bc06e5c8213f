namespace Game;

/// <summary>A title badge of four words that are collected one by one.</summary>
public sealed class MergeQuendari : Component
{
    private const int WordCount = 4;

    public SceneObject[] Words = [];

    /// <summary>Shows the words whose bits are set; bit 0 is the first word.</summary>
    public void SetWord(int binaryFlags)
    {
        for (var i = 0; i < WordCount; i++)
            Words[i].SetActive((binaryFlags & (1 << i)) != 0);
    }
}
