/*
 * Contracts for creating objects and for reusing them: what GetFree hands out goes back through
 * SetFree.
 */
namespace TessariaAddons;

public interface ICreator<out T>
{
    T Create();
}

public interface IPool<T>
{
    T GetFree();

    void SetFree(T toSetFree);
}
