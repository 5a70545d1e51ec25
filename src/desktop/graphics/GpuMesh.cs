namespace Tonewheel.Desktop;

sealed unsafe class GpuMesh : GpuObject
{
    const uint ModelAttribute = 5;

    /// <summary>Floats in each field of a <see cref="Vertex"/>.</summary>
    static readonly int[] Fields = [3, 3, 2, 4, 1];

    readonly uint _layout = Gl.Make(Gl.GenVertexArrays);
    readonly uint _vertices = Gl.Make(Gl.GenBuffers);
    readonly uint _indices = Gl.Make(Gl.GenBuffers);
    int _version = -1;

    GpuMesh()
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(GlCode.ArrayBuffer, _vertices);
        Gl.BindBuffer(GlCode.IndexBuffer, _indices);
        for (int field = 0, offset = 0; field < Fields.Length; offset += Fields[field++] * sizeof(float))
        {
            Gl.EnableVertexAttribArray((uint)field);
            Gl.VertexAttribPointer((uint)field, Fields[field], GlCode.Float, 0, sizeof(Vertex), offset);
        }
        for (uint row = 0; row < 4; row++)
        {
            Gl.EnableVertexAttribArray(ModelAttribute + row);
            Gl.VertexAttribDivisor(ModelAttribute + row, 1);
        }
    }

    /// <summary>Makes the mesh current, with its copies placed by the matrices in a buffer, from one of them on.</summary>
    public static void Bind(Mesh mesh, uint models, int firstModel)
    {
        var uploaded = (GpuMesh)(mesh.Uploaded ??= new GpuMesh());
        Gl.BindVertexArray(uploaded._layout);
        if (uploaded._version != mesh.Version)
            uploaded.Upload(mesh);
        Gl.BindBuffer(GlCode.ArrayBuffer, models);
        for (int row = 0; row < 4; row++)
        {
            int offset = firstModel * sizeof(Matrix4x4) + row * sizeof(Vector4);
            Gl.VertexAttribPointer(ModelAttribute + (uint)row, 4, GlCode.Float, 0, sizeof(Matrix4x4), offset);
        }
    }

    protected override void Free()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _layout);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }

    void Upload(Mesh mesh)
    {
        uint usage = _version < 0 ? GlCode.StaticDraw : GlCode.StreamDraw;
        _version = mesh.Version;
        Gl.BindBuffer(GlCode.ArrayBuffer, _vertices);
        fixed (Vertex* vertices = mesh.Vertices)
            Gl.BufferData(GlCode.ArrayBuffer, mesh.VertexCount * sizeof(Vertex), vertices, usage);
        fixed (int* indices = mesh.Indices)
            Gl.BufferData(GlCode.IndexBuffer, mesh.IndexCount * sizeof(int), indices, usage);
    }
}
