using System.Collections;
using Ozmar;

namespace Game;

/// <summary>
/// The rules of a small merge level: which pieces merge by which recipe, whether a recipe is left to play, and
/// whether the puzzle is solved. Pieces compare by identity, and a destroyed one counts as unset.
/// </summary>
public sealed class SmallMergeLevel : Component
{
    /// <summary>Seconds past the end of a merge's clip before it reports.</summary>
    private const float AfterMerge = 0.1f;

    public MergeItemGroup[] mergeItemGroups = null!;

    /// <summary>The pieces that belong to no recipe.</summary>
    public SmallMergeItem[]? singleItems;

    public SmallMergeBox box = null!;

    /// <summary>Told after every merge whether a recipe can still be played.</summary>
    public Action<bool>? funcSetTips;

    private ClipAnimation _animation = null!;

    /// <summary>
    /// Plays the first recipe of exactly these two pieces, in this order. True at once when there is one, and
    /// <paramref name="onComplete"/> hears true once its clip has played; false to both when there is none.
    /// </summary>
    public bool TryMergeItems(SmallMergeItem item1, SmallMergeItem item2, Action<bool>? onComplete)
    {
        foreach (var group in mergeItemGroups)
        {
            if (Same(group.sourceItem1, item1) && Same(group.sourceItem2, item2))
                return Play(group, onComplete);
        }

        onComplete?.Invoke(false);
        return false;
    }

    /// <summary>Like <see cref="TryMergeItems"/>, for the first recipe of this piece alone.</summary>
    public bool TryPlaySingleItem(SmallMergeItem item, Action<bool>? onComplete)
    {
        foreach (var group in mergeItemGroups ?? [])
        {
            if (Same(group.sourceItem1, item) && !group.sourceItem2.IsValid())
                return Play(group, onComplete);
        }

        onComplete?.Invoke(false);
        return false;
    }

    /// <summary>Every piece placed or put away, and every cell that is not blocked covered.</summary>
    public bool CheckGameVictory()
    {
        foreach (var group in mergeItemGroups ?? [])
        {
            if (IsWaiting(group.sourceItem1) || IsWaiting(group.sourceItem2))
                return false;
        }

        foreach (var item in singleItems ?? [])
        {
            if (IsWaiting(item))
                return false;
        }

        for (var y = 0; y < box.Size.Y; y++)
        {
            for (var x = 0; x < box.Size.X; x++)
            {
                if (!box.IsGridBlocked(x, y) && !box.IsGridOccupied(x, y))
                    return false;
            }
        }

        return true;
    }

    /// <summary>The pieces of the first recipe that can be played, or null when none can.</summary>
    public SmallMergeItem[]? GetTipItems() => FirstPlayable() switch
    {
        null => null,
        { sourceItem2: { } second } group when second.IsValid() => [group.sourceItem1, second],
        var group => [group.sourceItem1],
    };

    /// <summary>Clips may end with this event; it has nothing to do.</summary>
    public void OnAnimEnd()
    {
    }

    protected override void Start()
    {
        _animation = GetComponent<ClipAnimation>()
            ?? throw new InvalidOperationException($"The level \"{Name}\" has no {nameof(ClipAnimation)}.");
        foreach (var group in mergeItemGroups ?? [])
        {
            foreach (var item in (ReadOnlySpan<SmallMergeItem?>)[group.sourceItem1, group.sourceItem2])
            {
                if (item.IsValid())
                    item.gridSize = box.gridSize;
            }
        }

        foreach (var item in singleItems ?? [])
        {
            if (item.IsValid())
                item.gridSize = box.gridSize;
        }
    }

    private static bool Same(SmallMergeItem? a, SmallMergeItem? b) => a.IsValid() ? a == b : !b.IsValid();

    /// <summary>A set piece that is still to be placed.</summary>
    private static bool IsWaiting(SmallMergeItem? item) => item.IsValid() && item.IsActive() && !item.isPlace;

    /// <summary>Both pieces in play, or the first for a recipe of one.</summary>
    private static bool IsPlayable(MergeItemGroup group) =>
        group.sourceItem1.IsValid() && group.sourceItem1.IsActive()
        && (!group.sourceItem2.IsValid() || group.sourceItem2.IsActive());

    private MergeItemGroup? FirstPlayable()
    {
        foreach (var group in mergeItemGroups)
        {
            if (IsPlayable(group))
                return group;
        }

        return null;
    }

    private bool Play(MergeItemGroup group, Action<bool>? onComplete)
    {
        _animation.Play(group.name);
        StartRoutine(ReportMerge(group.mergeAnimation.Length + AfterMerge, onComplete));
        return true;
    }

    private IEnumerator ReportMerge(float seconds, Action<bool>? onComplete)
    {
        yield return Wait.Seconds(seconds);
        onComplete?.Invoke(true);
        if (funcSetTips is not null)
            funcSetTips(FirstPlayable() is not null);
    }
}
