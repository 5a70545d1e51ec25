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

    /// <remarks>
    /// The layout never changes once made: the copies' matrices always start the model buffer. A driver may build its
    /// vertex code again for an array whose pointers keep moving, and it would do so in the middle of a ride.
    /// </remarks>
    GpuMesh(uint models)
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(GlCode.ArrayBuffer, _vertices);
        Gl.BindBuffer(GlCode.IndexBuffer, _indices);
        for (int field = 0, offset = 0; field < Fields.Length; offset += Fields[field++] * sizeof(float))
        {
            Gl.EnableVertexAttribArray((uint)field);
            Gl.VertexAttribPointer((uint)field, Fields[field], GlCode.Float, 0, sizeof(Vertex), offset);
        }
        Gl.BindBuffer(GlCode.ArrayBuffer, models);
        for (uint row = 0; row < 4; row++)
        {
            Gl.EnableVertexAttribArray(ModelAttribute + row);
            Gl.VertexAttribPointer(ModelAttribute + row, 4, GlCode.Float, 0, sizeof(Matrix4x4), (int)row * sizeof(Vector4));
            Gl.VertexAttribDivisor(ModelAttribute + row, 1);
        }
    }

    /// <summary>Makes the mesh current, its copies placed by the matrices at the start of the model buffer.</summary>
    /// <param name="models">The one buffer that holds the matrices for every mesh.</param>
    public static void Bind(Mesh mesh, uint models)
    {
        var uploaded = (GpuMesh)(mesh.Uploaded ??= new GpuMesh(models));
        Gl.BindVertexArray(uploaded._layout);
        if (uploaded._version != mesh.Version)
            uploaded.Upload(mesh);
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
