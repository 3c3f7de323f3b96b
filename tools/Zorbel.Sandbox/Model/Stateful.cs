namespace Zorbel.Sandbox.Model;

/// <summary>Lets each topic keep its own state on a hero or on the world, declared in the topic's file.</summary>
public abstract class Stateful
{
    private readonly Dictionary<Type, object> states = [];

    public T State<T>() where T : class, new() => (T)(states.GetValueOrDefault(typeof(T)) ?? Reset<T>());

    public T Reset<T>() where T : class, new() => (T)(states[typeof(T)] = new T());
}
