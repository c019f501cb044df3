namespace Velto.Framework;

/// <summary>Opens an element whenever its object is switched on.</summary>
public sealed class OpenMenuOnEnable : Component
{
    public required UIAnimation UIAnimation { get; init; }

    protected override void OnEnable() => UIAnimation.Open();
}

/// <summary>A menu that is made from its template when it is first needed, and afterwards only shown and hidden.</summary>
public sealed class ResourceMenu
{
    public required ResourceObject<Template> Resource { get; init; }
    public required SceneObject ParentPanel { get; init; }

    private SceneObject? menu;

    public SceneObject Menu => menu is { IsAlive: true } ? menu : menu = Resource.Value.Instantiate(ParentPanel);

    public void Open() => Menu.SetActive(true);

    public void Close() => Menu.SetActive(false);

    public T GetComponent<T>() where T : class => Menu.Require<T>();
}

/// <summary>What a pop-up says.</summary>
public sealed record PopUpMenuData
{
    public string TopText { get; init; } = "";
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public string ButtonText { get; init; } = "";
    public Sprite? Icon { get; init; }
}

/// <summary>Fills in a pop-up's texts and icon.</summary>
public sealed class PopUpMenuUI : Component
{
    public required Text TopText { get; init; }
    public required Text Title { get; init; }
    public required Text Description { get; init; }
    public required Text ButtonText { get; init; }
    public required Image Icon { get; init; }

    public void SetData(PopUpMenuData data)
    {
        TopText.Value = data.TopText;
        Title.Value = data.Title;
        Description.Value = data.Description;
        Icon.Sprite = data.Icon;
        ButtonText.Value = data.ButtonText;
    }
}

/// <summary>A marker that does nothing.</summary>
public sealed class VersionFixer : Component;
