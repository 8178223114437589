namespace Pizza;

/// <summary>The kinds of topping, in the order in which the picker shows them.</summary>
public enum ToppingGroup { Sauce, Cheese, Meat, Vegetable, Seafood, Fruit, TubeSauce }
