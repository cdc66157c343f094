using Silk.NET.OpenGL;

namespace Korva.Platform.Rendering;

/// <summary>An asset's objects on the graphics device. They go when the asset is destroyed, or soon after it is collected.</summary>
abstract class Mirror : IDisposable
{
    protected Mirror(GraphicsDevice device)
    {
        Device = device;
        device.MirrorCount++;
    }

    // Only the main thread may talk to the device.
    ~Mirror() => Device.Abandoned.Enqueue(this);

    public GraphicsDevice Device { get; }
    protected GL Gl => Device.Gl;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Device.MirrorCount--;
        if (!Device.IsDisposed)
            Delete();
    }

    protected abstract void Delete();
}
