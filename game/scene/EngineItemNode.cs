/// <summary>The kinds of map content that an <see cref="EngineItemNode"/> marks.</summary>
public enum ItemNodeTypeEnum
{
    Sprite = 0,
    Spine = 1,
    Prefab = 2,
    Particle = 3,
    Role = 4,
    Path = 5,
}

/// <summary>Marks a piece of map content for its authors, with the place of its task mark.</summary>
public sealed class EngineItemNode : Component
{
    public EngineObject? asset;
    public ItemNodeTypeEnum nodeType;
    public string typeString = "";
    public bool isTask;
    public bool showTask;
    public Vector2 taskPos;

    private Transform? _taskTrans;

    public void Init(ItemNodeTypeEnum nodeType, EngineObject? asset)
    {
        _taskTrans = Transform.Find("Task");
        (this.nodeType, this.asset) = (nodeType, asset);
        typeString = nodeType switch
        {
            ItemNodeTypeEnum.Sprite => "图片节点",
            ItemNodeTypeEnum.Spine => "Spine节点",
            ItemNodeTypeEnum.Prefab => "预制体节点",
            ItemNodeTypeEnum.Particle => "粒子节点",
            ItemNodeTypeEnum.Role => "角色节点",
            ItemNodeTypeEnum.Path => "路径节点",
            _ => "",
        };
    }

    public void ChangeTaskPos() => _taskTrans?.LocalPosition = new(taskPos.X, taskPos.Y, 0);

    public void ShowTask() => _taskTrans?.SceneObject.SetActive(showTask);
}
