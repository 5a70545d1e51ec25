namespace Tessel;

/// <summary>A component that <see cref="ComponentBuilder"/> sets up once, right after adding it.</summary>
public interface IBuildBind
{
    void OnBuildBindSuccess();
}

public interface IBuildBind<in T>
{
    void OnBuildBindSuccess(T t);
}

public interface IBuildBind<in T, in U>
{
    void OnBuildBindSuccess(T t, U u);
}

public interface IBuildBind<in T, in U, in V>
{
    void OnBuildBindSuccess(T t, U u, V v);
}
