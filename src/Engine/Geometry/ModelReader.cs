/*
 * Turns a data node into a Model by recursion: Read sends a file name to Use, a map with shapes to
 * Shaded, another map to Shape, and joins the items of a list. Shape gets a surface from
 * ShapeReader or from nested nodes, then deforms, places, paints and finally copies it. Inner
 * shapes are painted before the groups around them, so their own settings win. Detail multiplies
 * on the way down, and depth counts the files open along the current path.
 */
namespace Velto.Engine;

/// <summary>Reads a model: paints, places and copies its shapes, and follows its groups and the files it uses.</summary>
internal sealed class ModelReader(DataReader reader)
{
    /// <summary>
    /// Stops endless recursion by counting, not by comparing names: the seventeenth nested file
    /// throws even if no file repeats.
    /// </summary>
    private const int DeepestUse = 16;
    private const float TintStrength = 0.4f;

    /// <summary>
    /// Passed to Allow for every kind of shape, so a new key read by Shape, Paint or ModelCopies
    /// belongs here too.
    /// </summary>
    private static readonly string[] CommonKeys =
    [
        "at", "turn", "scale", "color", "colors", "glow", "bone", "taper", "flat", "inside", "detail",
        "around", "axis", "repeat", "mirror",
    ];

    private int depth;

    /// <summary>Reads a file's name, a list of shapes, one shape, or <c>shapes</c> with the shading of the whole.</summary>
    public Model Read(DataNode node, float detail = 1)
    {
        if (node is DataScalar) return Use(node, null, detail);
        if (node is DataMap && node["shapes"] == null) return Shape(node, detail);
        if (node is DataMap) return Shaded(node, detail);
        var model = new Model();
        foreach (var item in node.Items.Where(item => !item.IsEmpty)) model.Append(Read(item, detail), Matrix4x4.Identity);
        return model;
    }

    private Model Use(DataNode file, DataNode? with, float detail)
    {
        if (file.IsEmpty) return new Model();
        if (++depth > DeepestUse) throw file.Fault($"'{file.Text}' uses itself");
        var model = Read(Parameters.Apply(reader.Folder.Document(file.Text, file), with), detail);
        depth--;
        return model;
    }

    private Model Shaded(DataNode node, float detail)
    {
        node.Allow("shapes", "ground", "room", "detail", "params");
        var model = Read(node["shapes"]!, detail * reader.Read(node["detail"], 1f));
        // Shading replaces unset colours with darkened white, so it must follow the painting of
        // the shapes; a group further out can no longer colour these points.
        if (reader.Read<Vector2?>(node["ground"], null) is { } ground) model.ShadeGround(ground.X, ground.Y);
        if (reader.Read<Vector4?>(node["room"], null) is { } room) model.ShadeRoom(room.X, room.Y, room.Z, room.W);
        return model;
    }

    private Model Shape(DataNode node, float detail)
    {
        var (key, value) = node.Fields.FirstOrDefault(field => ShapeReader.Options.ContainsKey(field.Name));
        if (key == null) throw node.Unknown("shape", node.Fields is [var first, ..] ? first.Name : "", ShapeReader.Options.Keys);
        node.Allow([key.Text, .. ShapeReader.Options[key.Text], .. CommonKeys]);
        detail *= reader.Read(node["detail"], 1f);

        var model = key.Text switch
        {
            "group" => Read(value, detail),
            "use" => Use(value, node["with"], detail),
            "light" => Pool(node, value, 1),
            "shadow" => Pool(node, value, -1),
            var kind => new Model(new ShapeReader(node, reader, detail).Read(kind, value)),
        };
        // Facet comes last because it takes its normals from the final positions and winding; a
        // later taper would bend them apart again.
        if (reader.Read<Vector2?>(node["taper"], null) is { } top) model.Surface.Taper(top);
        if (reader.Read(node["inside"], false)) model.Surface.TurnInsideOut();
        if (reader.Read(node["flat"], false)) model.Surface.Facet();

        var placed = new Model();
        var scale = reader.Read(node["scale"], Vector3.One);
        // A flattened transform has no inverse, which Append needs for normals and Model for
        // tints, so the shape yields nothing.
        if (scale.X * scale.Y * scale.Z == 0) return placed;
        placed.Append(model, Maths.Compose(reader.Read(node["at"], Vector3.Zero), reader.Read(node["turn"], Quaternion.Identity), scale));
        // Painting before copying lets a gradient span a single copy, gives mirrored bones a name
        // to swap, and leaves the colours of the copies only what is still unset.
        Paint(placed.Surface, node);
        return new ModelCopies(node, reader).Of(placed);
    }

    private Model Pool(DataNode node, DataNode radii, float sign)
    {
        // At the centre of the ball a white light of strength 0.4 multiplies colour by 1.4, and a
        // shadow by 0.6.
        var gain = reader.Read(node["color"], Color.White).ToVector4().AsVector3() * reader.Read(node["strength"], TintStrength) * sign;
        return new Model { Tints = { new Tint(Matrix4x4.CreateScale(reader.Read<Vector3>(radii)), gain) } };
    }

    // Only what is still unset is filled in, which is how a group hands its look down.
    private void Paint(Surface surface, DataNode node)
    {
        // A list of exactly two items is a gradient from bottom to top; anything else is read as
        // one colour.
        var (bottom, top) = node["color"] is DataList { Items: [var first, var second] }
            ? (reader.Read<Color>(first), reader.Read<Color>(second))
            : (reader.Read<Color?>(node["color"], null), (Color?)null);
        var glow = reader.Read(node["glow"], 0f);
        var bones = ShapeReader.Bones(node["bone"]);
        if (bottom == null && glow == 0 && bones.First == null) return;

        var (low, high) = surface.HeightRange();
        // A glow of 0 counts as unset, so a shape cannot opt out of its group's glow. HeightRange
        // keeps high above low, so a flat shape does not divide by zero.
        surface.Change(point => point with
        {
            Color = point.Color ?? (top == null ? bottom : Color.Lerp(bottom!.Value, top.Value, (point.Position.Y - low) / (high - low))),
            Glow = point.Glow > 0 ? point.Glow : glow,
            Bones = point.Bones.First != null ? point.Bones : bones,
        });
    }
}
