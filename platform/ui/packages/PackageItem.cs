using Platform.Skeletal;

namespace Platform.UI;

/// <summary>What a package item is.</summary>
public enum PackageItemKind
{
    Image,
    Component,
    Sound,
    Skeleton,
}

/// <summary>One named thing in a package.</summary>
public sealed class PackageItem
{
    // Far more than any real screen nests, and far less than the stack holds.
    private const int DeepestNesting = 48;

    private object? _asset;

    internal PackageItem(UIPackage? owner, string name, PackageItemKind kind) =>
        (Owner, Name, Kind, Url) = (owner, name, kind, $"{UIPackage.UrlPrefix}{owner?.Name}/{name}");

    /// <summary>Null for an item that stands for a skeleton from elsewhere.</summary>
    public UIPackage? Owner { get; }

    public string Name { get; }
    public PackageItemKind Kind { get; }
    public string Url { get; }

    /// <summary>The picture of an image; null for the other kinds.</summary>
    public UITexture? Texture => Asset as UITexture;

    /// <summary>A UI texture, a sound clip or skeleton data; null for a component.</summary>
    public object? Asset
    {
        get
        {
            Load();
            return _asset;
        }
    }

    internal ImageSource? Image { get; set; }
    internal ComponentBlueprint? Blueprint { get; set; }

    /// <summary>Fetches the item's asset through its package's resource function, unless that has been done.</summary>
    /// <exception cref="ContentException">The package's files lack it.</exception>
    [HostOnly]
    public void Load() => _asset ??= Kind switch
    {
        PackageItemKind.Image => new UITexture(Owner!.GetAtlas(Image!.Atlas), Image.Region, Image.Size),
        PackageItemKind.Sound => Owner!.LoadResource<AudioClip>(Name, "", out _),
        PackageItemKind.Skeleton => Owner?.LoadResource<SkeletonData>(Name, "", out _),
        _ => null,
    };

    /// <summary>Builds an object, which counts as a user of the package; a failure leaves nothing behind.</summary>
    internal UIObject CreateObject()
    {
        if (Kind is not (PackageItemKind.Image or PackageItemKind.Component))
            throw new ContentException($"\"{Url}\" is neither an image nor a component.");
        if (UIPackage.Constructing >= DeepestNesting)
            throw new ContentException($"\"{Url}\" contains itself.");

        var made =
            Blueprint is null ? new UIImage() : UIObjectFactory.NewItemClass(Url) ?? Blueprint.Root.Kind!.Create();
        made.PackageItem = this;
        Owner!.AddRef(made);
        UIPackage.Constructing++;
        try
        {
            made.ConstructFromResource();
            return made;
        }
        catch
        {
            made.Dispose();
            throw;
        }
        finally
        {
            UIPackage.Constructing--;
        }
    }
}
