namespace Quorvant.Qorn.Content;

/// <summary>
/// One leaf of laid paper in Aurel's notebook: a sheet that bends as it turns, drawn by a shader that lays the paper's
/// wires, chain lines, fibres and foxing at their true size, with his writing over it, rendered from the page's text
/// in the player's language, and the marker's paint over that.
/// </summary>
internal static class NotebookLeaf
{
    public static readonly ShaderProperty WritingMap = "_WritingMap";
    public static readonly ShaderProperty WritingRect = "_WritingRect";
    public static readonly ShaderProperty LeafSize = "_LeafSize";

    /// <summary>The writing's texture, and the part of the leaf it covers, from the spine edge and the top, in metres.</summary>
    public static readonly Vector2 WritingPixels = new(512, 1024);
    private static readonly Rect WritingArea = new(0.016f, 0.003f, 0.092f, 0.184f);

    /// <summary>The part of the leaf that its writing covers, in the leaf's texture coordinates from the spine edge and the top.</summary>
    public static readonly Rect WritingUv = new(
        WritingArea.X / NotebookBook.Width, WritingArea.Y / NotebookBook.Height,
        WritingArea.Width / NotebookBook.Width, WritingArea.Height / NotebookBook.Height);

    private const int Columns = 24;
    public static readonly (int Width, int Height) PaintPixels = (256, 384);

    /// <summary>Laid paper at its true size, for any sheet whose size it is given, with writing and the marker's paint over it.</summary>
    public static readonly Shader Paper = new("LaidPaper", """
        uniform sampler2D _PaintMap;
        uniform sampler2D _WritingMap;
        uniform vec4 _WritingRect;
        uniform vec4 _LeafSize;

        void surface(inout Surface s)
        {
            // In millimetres of the leaf, each leaf shifted so that no two share their flaws.
            vec2 mm = uv * _LeafSize.xy * 1000.0;
            vec2 flaws = mm + _LeafSize.z * vec2(37.0, 91.0);

            float laid = 0.5 + 0.5 * sin(mm.y * 6.2832 / 0.85);
            float chain = 1.0 - smoothstep(0.12, 0.45, abs(fract(mm.x / 24.0 + 0.3) - 0.5) * 24.0);
            float cloud = noise(flaws * 0.12) * 0.6 + noise(flaws * 0.45) * 0.4;
            float fibres = noise(flaws * vec2(2.1, 6.3)) * 0.5 + noise(flaws * vec2(7.7, 2.9)) * 0.5;
            float tone = 1.0 - 0.03 * laid - 0.03 * chain - 0.09 * (cloud - 0.5) - 0.06 * (fibres - 0.5);

            // Browned at the edges where air and thumbs have been, and spotted with foxing here and there.
            vec2 edges = min(uv, 1.0 - uv) * _LeafSize.xy * 1000.0;
            float rim = 1.0 - smoothstep(0.0, 7.0, min(edges.x, edges.y));
            float fox = smoothstep(0.86, 0.95, noise(flaws * 0.3 + 71.0)) * smoothstep(0.55, 0.8, noise(flaws * 0.03 + 5.0));
            vec3 paper = vec3(0.87, 0.81, 0.67) * tone;
            paper = mix(paper, vec3(0.7, 0.56, 0.36), clamp(0.45 * rim + 0.35 * fox, 0.0, 1.0));
            s.color.rgb *= paper;

            // From behind, the ink shows through the thin paper as a faint shadow of the words.
            vec2 at = (uv - _WritingRect.xy) / _WritingRect.zw;
            vec4 ink = at == clamp(at, 0.0, 1.0) ? texture(_WritingMap, at) : vec4(0.0);
            if (!gl_FrontFacing)
            {
                s.color.rgb *= 1.0 - 0.08 * ink.a;
                return;
            }

            s.color.rgb = s.color.rgb * (1.0 - ink.a) + ink.rgb;
            s.roughness = mix(s.roughness, 0.55, ink.a);
            vec4 paint = texture(_PaintMap, uv);
            s.color.rgb = s.color.rgb * (1.0 - paint.a) + paint.rgb;
            s.roughness = mix(s.roughness, 0.8, paint.a);
        }
        """);

    /// <summary>
    /// Gives a page of a notebook its leaf, the leaf its writing when the page has any, and a watch over its hollow letters
    /// when it has a passage of them.
    /// </summary>
    /// <param name="blank">Shown where the leaf has no writing, or before its writing is rendered.</param>
    public static void Add(SceneObject page, string notebook, int leaf, FontFamily font, Texture blank)
    {
        // The sheet is made face on; turned, its face looks up off the stack, and its spine runs along the rings.
        var sheet = page.AddChild("Sheet", new Transform { LocalRotation = Rotations.About(Vector3.UnitX, 90) });
        var mesh = Mesh(Trim(leaf));
        var paper = new Material(Paper) { Name = $"Leaf_{leaf:00}", Blend = Blend.Opaque, IsTwoSided = true, WritesDepth = true, [MeshShader.Roughness.Name] = 0.9f };
        paper.SetTexture(WritingMap, blank);
        paper.SetVector(WritingRect, new Vector4(WritingUv.X, WritingUv.Y, WritingUv.Width, WritingUv.Height));
        paper.SetVector(LeafSize, new Vector4(NotebookBook.Width, NotebookBook.Height, leaf, 0));
        sheet.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = paper });
        sheet.Add(new MeshCollider { Mesh = mesh });
        var paint = sheet.Add(new Paintable { Size = PaintPixels });
        sheet.Add(new PageBendDeformer());
        if (NotebookWriting.Of(notebook, leaf, font) is { } writing)
            sheet.Add(new DecalTarget { decalContent = writing, texturePropertyName = WritingMap.Name, autoPlay = false });
        HollowPages.OnLeaf(notebook, leaf)?.Detect(sheet, paint);
    }

    // No two leaves were cut quite alike, so that their edges show as a stack of paper and not as one block.
    private static float Trim(int leaf) => 0.0007f * ((leaf * 7) % 3);

    /// <summary>A sheet from its spine edge to its fore-edge, its hole at the origin, cut into columns so that it bends.</summary>
    private static Mesh Mesh(float trim)
    {
        var (width, height) = (NotebookBook.Width - trim, NotebookBook.Height - trim);
        var vertices = new List<MeshVertex>();
        var triangles = new List<int>();
        for (var i = 0; i <= Columns; i++)
        {
            var across = (float)i / Columns;
            var x = (across * width) - NotebookBook.Hole;
            vertices.Add(new MeshVertex(new Vector3(x, -height / 2, 0), -Vector3.UnitZ, new Vector4(1, 0, 0, 1), new Vector2(across, 1)));
            vertices.Add(new MeshVertex(new Vector3(x, height / 2, 0), -Vector3.UnitZ, new Vector4(1, 0, 0, 1), new Vector2(across, 0)));
            if (i > 0) triangles.AddRange([(2 * i) - 2, 2 * i, (2 * i) - 1, 2 * i, (2 * i) + 1, (2 * i) - 1]);
        }

        return new Mesh([.. vertices], [[.. triangles]]);
    }
}
