/*
 * Multiplies a model by collecting one transform per copy and appending the model under each. Of
 * applies the fan of turns first, then each run of shifts, and the mirror last, so the mirrored
 * half holds all the earlier copies. Each stage fills a new Model and leaves its input as it was;
 * tints travel with the points.
 */
namespace Velto.Engine;

/// <summary>Multiplies a placed shape as its <c>around</c>, <c>repeat</c> and <c>mirror</c> ask, in that order.</summary>
internal sealed class ModelCopies(DataNode node, DataReader reader)
{
    /// <summary>
    /// The order is used: Unit takes the value as the index of a vector element.
    /// </summary>
    private enum Axis { X, Y, Z }

    public Model Of(Model model)
    {
        if (node["around"] != null || node["repeat"] != null) model = Repeated(model);
        return reader.Read<Axis?>(node["mirror"], null) is { } axis ? Mirrored(model, axis) : model;
    }

    private static Vector3 Unit(Axis axis) => Vector3.Zero.WithElement((int)axis, 1);

    private static Model Mirrored(Model model, Axis axis)
    {
        var both = new Model();
        both.Append(model, Matrix4x4.Identity);
        // For X the scale is (-1, 1, 1). Its negative determinant makes Surface.Append swap the
        // winding.
        both.Append(model, Matrix4x4.CreateScale(Vector3.One - 2 * Unit(axis)));
        if (axis != Axis.X) return both;
        // The first half has as many points as the model, so starting there changes the reflected
        // half alone.
        both.Surface.Change(
            point => point with { Bones = new(OtherSide(point.Bones.First), OtherSide(point.Bones.Second), point.Bones.Share) },
            from: model.Surface.Points.Count);
        return both;
    }

    /// <summary>
    /// "LeftArm" becomes "RightArm" and the reverse; null and names without a side come back
    /// unchanged.
    /// </summary>
    private static string? OtherSide(string? bone) =>
        bone?.Contains("Left") == true ? bone.Replace("Left", "Right") : bone?.Replace("Right", "Left");

    private Model Repeated(Model model)
    {
        IReadOnlyList<DataNode> runs = node["repeat"] switch
        {
            null or { IsEmpty: true } => [],
            { Items: [DataList, ..] } grid => grid.Items,
            var run => [run],
        };
        var places = Turns();
        foreach (var run in runs.Select(reader.Read<Vector4>))
        {
            var step = new Vector3(run.Y, run.Z, run.W);
            var shifts = Enumerable.Range(0, (int)run.X).Select(i => Matrix4x4.CreateTranslation(step * i));
            // The shift is multiplied last, so it moves whole fans. Runs of 3 and 2 give 6 places,
            // the first run changing fastest.
            places = [.. shifts.SelectMany(shift => places.Select(place => place * shift))];
        }

        var colors = reader.Read<Color[]>(node["colors"], []);
        var copies = new Model();
        for (var i = 0; i < places.Count; i++)
        {
            var first = copies.Surface.Points.Count;
            copies.Append(model, places[i]);
            if (colors.Length == 0) continue;

            // A row takes its colours in turn; on a grid that would draw stripes, so there they are scattered.
            var color = colors[(runs.Count > 1 ? (int)((uint)(i * i + i + 7) * 2654435761u >> 20) : i) % colors.Length];
            copies.Surface.Change(point => point with { Color = point.Color ?? color }, first);
        }
        return copies;
    }

    private List<Matrix4x4> Turns()
    {
        if (node["around"] is not { IsEmpty: false } around) return [Matrix4x4.Identity];
        // A lone 6 means six copies 60 degrees apart; a list gives the count and the step in
        // degrees.
        var fan = around is DataList ? reader.Read<Vector2>(around) : new Vector2(around.Number, 360 / around.Number);
        var axis = Unit(reader.Read(node["axis"], Axis.Y));
        return [.. Enumerable.Range(0, (int)fan.X).Select(i => Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(fan.Y * i)))];
    }
}
