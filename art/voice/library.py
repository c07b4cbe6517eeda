"""The countess shows the clockmender her brother's library: his reading, his noise about the shelves at night, his
habit of hiding, and her long patience with him."""

CLIPS = {
    "Library_Intro": [
        {"en": "My brother Aurel's library. He read all of it, and believed most of it.",
         "de": "Die Bibliothek meines Bruders Aurel. Er las hier alles und glaubte das meiste.",
         "fr": "La bibliothèque de mon frère Aurel. Il a tout lu, et presque tout cru.",
         "it": "La biblioteca di mio fratello Aurel. Ha letto tutto, e ci ha quasi sempre creduto.",
         "es": "La biblioteca de mi hermano Aurel. Lo leyó todo, y se lo creyó casi todo."},
        {"en": "He is still here, I fear. At night he rattles about the shelves.",
         "de": "Er ist noch hier, fürchte ich. Nachts poltert er zwischen den Regalen umher.",
         "fr": "Il est toujours là, je le crains. Il fait du tapage entre les rayons, la nuit.",
         "it": "È ancora qui, temo. Di notte fa baccano tra gli scaffali.",
         "es": "Sigue aquí, me temo. Por las noches alborota entre los estantes."},
        {"en": "He will hide from you, as he always did when he had been foolish.",
         "de": "Er wird sich vor Ihnen verstecken. Das tat er stets nach einer Dummheit.",
         "fr": "Il se cachera de vous. Il se cachait toujours après une bêtise.",
         "it": "Si nasconderà da lei. Si nascondeva sempre dopo una sciocchezza.",
         "es": "Se esconderá de usted. Siempre se escondía tras una tontería."},
        {"en": "Be patient with him, clockmender. I have had sixty years' practice.",
         "de": "Haben Sie Geduld mit ihm, Uhrmacher. Ich übe mich seit sechzig Jahren darin.",
         "fr": "Soyez patient avec lui, horloger. Je m'y exerce depuis soixante ans.",
         "it": "Abbia pazienza con lui, orologiaio. Io mi ci esercito da sessant'anni.",
         "es": "Tenga paciencia con él, relojero. Yo llevo sesenta años practicando."},
    ],
}
