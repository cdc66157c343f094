namespace Korva.Client.UI.Widgets;

/// <summary>Spreads the letters of the label on its object. Each line grows away from the side that it is aligned to.</summary>
public sealed class TextSpacing : MeshEffect
{
    float m_spacing;

    /// <summary>In hundredths of the text's size.</summary>
    [Saved(IsMain = true)]
    public float spacing
    {
        get => m_spacing;
        set
        {
            if (Store(ref m_spacing, value) && IsRunning)
                Graphic?.MarkMeshDirty();
        }
    }

    public override void ModifyMesh(Mesh mesh)
    {
        if (Get<Label>() is not { } label)
        {
            Log.Warning("LetterSpacing: Missing Text component");
            return;
        }

        // Each line as it is laid out, wrapped ones too: counted on from the line above, a wrapped line would lean off its side.
        // The label knows which quad each character drew, so a character that draws nothing is passed over, not an end.
        float step = m_spacing * label.Size / 100, alignment = (int)label.Align % 3 / 2f;
        foreach (var line in label.Lines)
        {
            var letters = label.Chars[line.First..line.End];
            int count = letters is [.., { CodePoint: '\n' }] ? letters.Length - 1 : letters.Length;
            for (int i = 0; i < count; i++)
            {
                foreach (ref var vertex in letters[i].Quad < 0 ? [] : mesh.VertexSpan.Slice(letters[i].Quad * 4, 4))
                    vertex.Position.X += step * (i - alignment * (count - 1));
            }
        }
    }
}
