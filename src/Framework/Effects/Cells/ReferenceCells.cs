namespace Velto.Framework;

/// <summary>A cell holding an object of the scene, or a template to copy.</summary>
public sealed class M_DataObject(string name = "") : M_Data<SceneObject>(name)
{
    protected override string OnGetStringValue() => "";
}

/// <summary>A cell holding an object whose pose matters.</summary>
public sealed class M_DataTransform(string name = "") : M_Data<SceneObject>(name)
{
    protected override string OnGetStringValue() => Value?.Name ?? "";
}

/// <summary>A cell holding a callback, which only code can write.</summary>
public sealed class M_DataAction(string name = "") : M_Data<Action?>(name)
{
    protected override string OnGetStringValue() => Value?.Method.Name ?? "";
}

/// <summary>A cell holding a list.</summary>
public class M_DataList<T>(string name = "") : M_Data<List<T>>(name, [])
{
    protected override string OnGetStringValue() => Value?.ToString() ?? "";
}

/// <summary>A cell holding objects or templates.</summary>
public sealed class M_DataListObject(string name = "") : M_DataList<SceneObject>(name);

/// <summary>A cell holding points.</summary>
public sealed class M_DataListVector3(string name = "") : M_DataList<Vector3>(name);

/// <summary>A cell holding objects whose poses matter.</summary>
public sealed class M_DataListTransform(string name = "") : M_DataList<SceneObject>(name);

/// <summary>A cell holding rigid bodies.</summary>
public sealed class M_DataListRigidbody(string name = "") : M_DataList<Rigidbody>(name);

/// <summary>A cell holding an animator.</summary>
public sealed class M_DataAnimator(string name = "") : M_Data<Animator>(name)
{
    protected override string OnGetStringValue() => Value?.Owner.Name ?? "";
}

/// <summary>A cell holding a material.</summary>
public sealed class M_DataMaterial(string name = "") : M_Data<Material>(name)
{
    protected override string OnGetStringValue() => Value?.Name ?? "";
}
