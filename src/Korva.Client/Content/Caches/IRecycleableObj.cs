namespace Korva.Client.Content;

/// <summary>An object that a <see cref="Pool{T}"/> can hand out more than once.</summary>
public interface IRecycleableObj
{
    /// <summary>It is handed out of the pool.</summary>
    void OnReuse();

    /// <summary>It has been taken back.</summary>
    void OnRecyle();
}
