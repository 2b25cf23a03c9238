namespace Drakmoor.Game;

/// <summary>Serves shots, death explosions, sparks and damage numbers.</summary>
public sealed class Pool : ObjectPool
{
    /// <summary>The scene's pool of a template, made on first use.</summary>
    public static Pool GetObjectPool(Template obj) => Serving(obj, FunctionScript.getPool);

    public void Release(SceneObject? member) => member?.Active = false;
}

/// <summary>Serves the explosions that shots leave.</summary>
public sealed class PoolE : ObjectPool
{
    /// <inheritdoc cref="Pool.GetObjectPool"/>
    public static PoolE GetObjectPool(Template obj) => Serving(obj, FunctionScript.getPoolE);
}
