// Tests share the current world and the framework's process-wide state.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
