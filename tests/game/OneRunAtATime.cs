// The game still keeps some of its state in statics that all runs share, so its tests take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
