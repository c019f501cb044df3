namespace Velto.Engine;

/// <summary>A line of solid letters with an ink edge, centred on its object. It reads from the object's -z.</summary>
public sealed class Text3D : Renderer, IWarmsUp
{
    public string Text { get; set; } = "";

    /// <summary>The height of the type, in metres.</summary>
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = Color.White;
    public LetterStyle Style { get; init; } = new();

    public override Bounds Bounds
    {
        get
        {
            var half = new Vector3(Width / 2, 0.5f, Style.Depth) * Size;
            return new Bounds(-half, half).Transformed(Owner.WorldMatrix);
        }
    }

    private float Width
    {
        get
        {
            var width = 0f;
            foreach (var character in Text) width += Letter.Of(character, Style).Advance;
            return width;
        }
    }

    // A number may become any other, and a word may be cut in two.
    void IWarmsUp.WarmUp(DataFolder data)
    {
        var isNumber = Text.Any(char.IsDigit);
        foreach (var character in isNumber ? $"{Text}0123456789" : Text)
        {
            foreach (var part in isNumber ? [LetterPart.Whole] : Enum.GetValues<LetterPart>()) Letter.Bake(data, (character, Style, part));
        }
    }

    /// <summary>Makes a child object of each letter, or of one half of each, and stops drawing the line itself.</summary>
    public List<SceneObject> Split(LetterPart part = LetterPart.Whole)
    {
        Enabled = false;
        var pieces = new List<SceneObject>();
        var pen = -Width / 2;
        foreach (var character in Text)
        {
            var letter = Letter.Of(character, Style, part);
            pen += letter.Advance;
            if (letter.Mesh.Indices.Length == 0) continue;
            var piece = new SceneObject($"{character} {part}", Owner)
            {
                Layer = Owner.Layer,
                LocalPosition = new((pen - letter.Advance / 2) * Size, 0, 0),
                LocalScale = new(Size),
            };
            piece.Add(new MeshRenderer { Model = letter.Mesh, Material = Material, Tint = Color });
            pieces.Add(piece);
        }
        return pieces;
    }

    protected internal override void Draw(DrawList list)
    {
        var pen = -Width / 2;
        var toWorld = Matrix4x4.CreateScale(Size) * Owner.WorldMatrix;
        foreach (var character in Text)
        {
            var letter = Letter.Of(character, Style);
            var world = Matrix4x4.CreateTranslation(pen + letter.Advance / 2, 0, 0) * toWorld;
            pen += letter.Advance;
            if (letter.Mesh.Indices.Length > 0)
            {
                list.Add(new MeshDraw(letter.Mesh, Material, world, Color), letter.Mesh.Bounds.Transformed(world));
            }
        }
    }
}
