namespace Vorhelm.Engine;

/// <summary>Chainable steps for writing a tree of objects as one expression.</summary>
public static class Building
{
    extension<T>(T target)
        where T : SceneObject
    {
        /// <summary>Adds components and children and returns the object itself.</summary>
        public T With(params ReadOnlySpan<EngineObject> parts)
        {
            foreach (var part in parts)
            {
                switch (part)
                {
                    case SceneObject child:
                        target.AddChild(child);
                        break;
                    // A component that already has an object stands for that object.
                    case Component { Owner: { } child }:
                        target.AddChild(child);
                        break;
                    case Component component:
                        target.Add(component);
                        break;
                }
            }

            return target;
        }

        public T Inactive()
        {
            target.SetActive(false);
            return target;
        }
    }
}
